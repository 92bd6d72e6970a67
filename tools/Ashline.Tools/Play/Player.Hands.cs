namespace Ashline.Tools;

// Pressing things by name, scrolling the map to them, and finding the way back.
sealed partial class Player
{
    const float MostDrag = 600;

    static readonly string[] Closers =
    [
        "btnClose",
        "btnSelf",
        "btnBack",
        "btnMetersClose",
        "MonsterDetail",
        "Describe",
        "ChestPreview",
    ];

    /// <summary>Presses a reachable button by name and lets the screen answer; false when there is none.</summary>
    bool Press(string name)
    {
        if (Eyes.Guide is not null || Eyes.Find(name) is not { } button)
            return false;
        return PressNode(button.Node);
    }

    bool PressNode(Node node)
    {
        if (Eyes.Guide is not null || !Eyes.CanReach(node))
            return false;
        Tap(node, node.Name);
        game.Run(Beat);
        return true;
    }

    /// <summary>
    /// Presses a button again and again while it can be pressed, changes something, its form stays on top and
    /// paying the <paramref name="price"/> it shows leaves <paramref name="keepGold"/>; true when it changed anything.
    /// </summary>
    bool PressWhileOpen(string name, Form form, int most = MostPresses, double keepGold = 0, Func<double>? price = null)
    {
        var changed = false;
        for (var i = 0; i < most && Eyes.Top == form && Eyes.FindUnder(form.Node, name) is { } button; i++)
        {
            if (Data.Gold - (price?.Invoke() ?? 0) < keepGold)
                break;
            var (gold, exp, before) = (Data.Gold, Data.Exp, Holdings());
            PressNode(button.Node);
            CloseNotices(form);
            // Gold and experience only rise while nothing is bought.
            if (Holdings() == before && Data.Gold >= gold && Data.Exp >= exp)
                break;
            spent = changed = true;
        }
        return changed;
    }

    /// <summary>Closes what popped up over a form, such as a reward or a new feature.</summary>
    void CloseNotices(Form? under)
    {
        for (var i = 0; i < 5 && Eyes.Top != under && Eyes.Top is { isPopForm: true } && Eyes.Guide is null; i++)
            if (!TapFirst(GoOn))
                game.Run(Beat);
    }

    /// <summary>Closes popups and goes back to the base tab.</summary>
    void BackToMap()
    {
        for (var i = 0; i < 10 && Eyes.Guide is null; i++)
        {
            if (Eyes.Top is FormMain && Map() is not null)
                return;
            if (Eyes.Top is FormMain ? !Press("btnFight") : !TapFirst(Closers) && !TapFirst(GoOn))
                game.Run(Beat);
            game.Run(Beat);
        }
    }

    /// <summary>The base map, when it is the page on show.</summary>
    static FormMainGame? Map() =>
        FormMgr.Instance.GetFormFromStack<FormMainGame>() is { Node.ActiveInHierarchy: true } map ? map : null;

    /// <summary>Drags the map, or the list in the middle of the screen, until a node on it can be tapped.</summary>
    bool DragIntoView(Node? node)
    {
        if (node is null || !node.ActiveInHierarchy)
            return false;
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        // The home lies at the foot of a long map, many screens below the last building.
        for (var i = 0; i < 24 && !Eyes.CanReach(node); i++)
        {
            var off = Math.Clamp(Canvas.ScreenCentre(node).Y - middle.Y, -MostDrag, MostDrag);
            if (Math.Abs(off) < 20)
                off = i % 2 == 0 ? 150 : -150;
            game.Drag(middle, middle - new Vector2(0, off));
            game.Run(Beat);
        }
        return Eyes.CanReach(node);
    }
}
