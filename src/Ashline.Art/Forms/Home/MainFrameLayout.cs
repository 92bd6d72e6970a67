/*
 * Builds the frame that holds the whole main screen and returns the FormMain that runs it. The
 * pages are made first, then the two top bars with their counters, then the tab bar. This order
 * matters, because the landing places for unlocked features are looked up among the finished tabs
 * and inside the finished map page. Pages, tabs and the lists given to the form are all indexed by
 * MainFormSwitchType.
 */
namespace Ashline.Art;

/// <summary>The main frame: five pages side by side, two top bars and the tab bar.</summary>
static partial class MainFrameLayout
{
    internal const float MapBarHeight = 210;

    /// <summary>
    /// The order must match MainFormSwitchType: the index picks the page and sets its place in the
    /// row.
    /// </summary>
    internal static readonly string[] Pages =
    [
        nameof(FormWarrior),
        nameof(FormArmorEnhance),
        nameof(FormMainGame),
        nameof(FormShop),
        nameof(FormStorage),
    ];

    [Template("Prefab/Form/FormMain")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var panel = screen.Group().Named("FormPanel");
            List<Form> pages = [.. Pages.Select((name, index) => Page(panel, name, index))];
            var (mapBar, pageBar) = (TopBar(screen, "TopPanel_Main", MapBarHeight), TopBar(screen, "TopPanel", 150));
            // The middle counter stands at x and the others one pitch to each side: -192, 92 and
            // 376 on the map bar, -332, 8 and 348 on the page bar.
            var (onMap, onPage) = (Purse(mapBar, 92, -42, 284), Purse(pageBar, 8, 10, 340));
            var (bar, select, tabs) = TabBar(screen);
            var map = pages[(int)MainFormSwitchType.Fight].Node;
            // The five lists made from the tabs run parallel, one entry for each tab. Targets for
            // flying items are gold, experience, diamonds, storage and armour, in that order, and
            // those for unlocked features follow the values of eFuncUnlockIconFly; the order is
            // part of what the form receives.
            return new FormMain
            {
                mListChildForm = pages,
                mFormPanel = panel,
                goTopPanel_Main = mapBar,
                goTopPanel = pageBar,
                tweenTopPanel_Main = mapBar.Add<DropIn>(),
                tweenTopPanel = pageBar.Add<DropIn>(),
                mHeadIcon = Avatar(mapBar),
                mTxtPlayerName = mapBar.Label(Style.Heading, -340, 50, 300).Left(),
                mTxtFighting = mapBar.Amount(Icons.Power, Style.Gold, 110, 50),
                mTxtGoldPerSec = mapBar.Amount(Icons.Gold, Style.Good, 390, 50),
                mTxtOwnGold_Main = onMap[0],
                mTxtOwnExp_Main = onMap[1],
                mTxtOwnDiamond_Main = onMap[2],
                mTxtOwnGold = onPage[0],
                mTxtOwnExp = onPage[1],
                mTxtOwnDiamond = onPage[2],
                mBtnGM = mapBar
                    .RoundButton(Role.Close, Icons.Gear, -300, -180, 96)
                    .Named("btnGM")
                    .OnTap<FormMain>(_ => FormMain.OnClickGM()),
                mBottomPanel = bar,
                mSelect = select,
                mListBtn = tabs.ConvertAll(tab => tab.Background),
                mListBottomBtn = tabs.ConvertAll(tab => tab.Button),
                mListBottomBtnIcon = tabs.ConvertAll(tab => tab.Frame),
                mListBottomIcon = tabs.ConvertAll(tab => tab.Icon),
                mListBtnText = tabs.ConvertAll(tab => tab.Caption),
                listFlyItemTarget =
                [
                    .. onMap.Select(counter => counter.ItsIcon().Node),
                    tabs[(int)MainFormSwitchType.Storage].Icon,
                    tabs[(int)MainFormSwitchType.ArmorEnhance].Icon,
                ],
                listFuncUnlockIconFlyTarget =
                [
                    .. Enum.GetValues<eFuncUnlockIconFly>().Select(feature => LandingOf(feature, tabs, map)),
                ],
                imgFuncUnlockIcon = screen.Icon().Named("FlyingIcon").Hidden(),
            };
        });

    static Form Page(Node panel, string name, int index)
    {
        // A page without a template becomes a bare Form, so the list keeps its length and later
        // pages keep their index.
        var page = Resources.Build($"Prefab/{FormMgr.FormName(name)}") ?? Kit.Bare(_ => new Form());
        panel.AddChild(page).Named(FormMgr.FormName(name));
        // The fight page stands at 0 and the others whole screens away: at a width of 1080 the
        // first is at -2160 and the last at 2160. The root of a page must carry a Form.
        return page.At((index - (int)MainFormSwitchType.Fight) * Screen.Width, 0).Get<Form>()!;
    }

    static Node TopBar(Node screen, string name, float height)
    {
        // Puts the bar's top edge on the screen's top edge whatever its height: on a screen 1920
        // high, a bar of 210 is centred at 855 and ends at 960.
        var bar = screen.Group(y: (Screen.Height - height) / 2, height: height).Named(name);
        bar.Panel(Surface.White).Get<Image>()!.Color = Color.Rgb(0x342c46);
        // The picture's foot hangs 26 below the bar at either height, since 62 - 176 / 2 = -26
        // from the bar's lower edge.
        bar.Picture("UI/header", y: 62 - height / 2, height: 176);
        return bar;
    }

    static Image Avatar(Node bar)
    {
        var face = bar.Portrait(-446, 10, 156);
        face.ItsFrame().Sprite = Kit.Sprite("Quality_Hero/quality_hero_2");
        face.ItsFrame().Named("btnHead").Tappable().OnTap<FormMain>(_ => FormMain.OnClickHeadIcon());
        return face;
    }

    /// <summary>The counters of gold, experience and diamonds, centred on x.</summary>
    static Text[] Purse(Node bar, float x, float y, float pitch)
    {
        // Layout reads these by index, so gold, experience, diamonds is a fixed order.
        return
        [
            Counter("Gold", Icons.Gold, x - pitch, form => FormMain.OnClickGoldAdd()),
            Counter("Exp", Icons.Exp, x, form => FormMain.OnClickExpAdd()),
            Counter("Diamond", Icons.Diamond, x + pitch, form => FormMain.OnClickDiamondAdd()),
        ];

        Text Counter(string name, string icon, float left, Action<FormMain> add)
        {
            // The pill is 44 narrower than the pitch, which leaves that much between neighbours:
            // 240 wide on the map bar, 296 on the page bar.
            var counter = bar.Pill(icon, left, y, pitch - 44);
            counter.Holder().Named(name);
            counter.PlusButton().Named("btnAdd").OnTap(add);
            return counter;
        }
    }

    /// <summary>
    /// Finds where the icon of an unlocked feature flies to. Three features land on their tab; the
    /// rest look for a button in the map page named btn plus the feature, so renaming such a button
    /// breaks the match. Sigin has its own case because its button is spelled btnSignin. When no
    /// button is found the icon lands on the map page itself, so the result is not null.
    /// </summary>
    static Node LandingOf(eFuncUnlockIconFly feature, List<TabParts> tabs, Node map) =>
        feature switch
        {
            eFuncUnlockIconFly.Warrior => tabs[(int)MainFormSwitchType.Warrior].Icon,
            eFuncUnlockIconFly.ArmorCompound => tabs[(int)MainFormSwitchType.ArmorEnhance].Icon,
            eFuncUnlockIconFly.Shop => tabs[(int)MainFormSwitchType.Shop].Icon,
            eFuncUnlockIconFly.Sigin => map.FindDeep("btnSignin") ?? map,
            _ => map.FindDeep($"btn{feature}") ?? map,
        };
}
