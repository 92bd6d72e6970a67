namespace Ashline.Desktop;

/// <summary>A modal screen of the services. It lies on a canvas of its own, and game time stands still behind it.</summary>
public abstract class ServiceScreen : Form
{
    // The second half of a double tap must not answer a screen that the first half opened.
    const double DeafSeconds = 0.3;

    double openedAt;
    float gameSpeed;

    public bool IsOpen { get; private set; }

    protected double SecondsOpen => Time.RealTime - openedAt;

    public override void OnClickClose() => Answer(accepted: false);

    /// <summary>Shows a form that the kit has built around a service screen.</summary>
    internal static ServiceScreen Open(Node form)
    {
        var canvas = Canvas.CreateRoot().Named("Services");
        canvas.AddChild(form);
        Scenes.Add(canvas);
        return form.Get<ServiceScreen>()!;
    }

    protected override void OnCreate()
    {
        (IsOpen, openedAt, gameSpeed) = (true, Time.RealTime, Time.Scale);
        Time.Scale = 0;
        goPanelBg?.LocalScale = new Vector3(0.8f);
        goPanelBg?.TweenScale(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Closes the screen. Only the first answer counts.</summary>
    protected void Answer(bool accepted)
    {
        if (!IsOpen || SecondsOpen < DeafSeconds)
            return;
        IsOpen = false;
        Time.Scale = gameSpeed;
        GameSoundMgr.Instance.PlaySound("sound_ui_click1");
        Node.Parent!.Destroy();
        Report(accepted);
    }

    /// <summary>Tells the game how the screen ended.</summary>
    protected virtual void Report(bool accepted) { }
}
