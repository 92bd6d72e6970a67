/*
 * Builds the errand board's node tree and hands a FormDispatch the nodes and labels it is to work
 * with. Build lays out the popup, its list and three foot buttons, while TaskRow is passed to the
 * list as the builder of a row. TaskRow in turn calls Free, Away and Back, which stack three looks
 * of one card over the same button, and Shine, which adds a hidden glow. Taps are bound by type:
 * the foot buttons call the FormDispatch, and a row's button calls its DispatchSlot.
 */
namespace Ashline.Art;

/// <summary>The board of errands: a list of task cards above the ways to refresh them and to collect everything.</summary>
static class DispatchLayout
{
    /// <summary>
    /// Shared by the list's row pitch and the pictures inside a row, so they change together. The
    /// card is 280 - 16 = 264 high, which leaves 16 between neighbours, and the glow is 280 + 4 =
    /// 284.
    /// </summary>
    const float RowHeight = 280;
    /// <summary>
    /// Centre of the card's right-hand column. The button and the three state groups place their
    /// parts by it, so moving it moves the states together with the button under them.
    /// </summary>
    const float ButtonX = 290;
    const float FootY = -600;
    /// <summary>
    /// Links the labels made by Name to the OneSize call on the list panel. The two must use the
    /// same string for the names to share one size.
    /// </summary>
    const string TaskName = "TaskName";

    [Template("Prefab/Form/FormDispatch")]
    static Node Build() =>
        Kit.Popup(
            "str_dispatch_title",
            height: 1440,
            panel =>
            {
                var level = panel.Badge(null, -330, 660, 150, Surface.BlueBadge);
                panel.Label("str_dispatch_hint", Style.Note, y: 590, width: 800);
                // OneSize takes the name of the labels and the style they start from, and that
                // style has to stay the one Name uses.
                var list = panel.Panel(Surface.Inset, 0, 22, 840, 1060).Named("Tasks").OneSize(TaskName, Style.Body);
                var refresh = panel
                    .Button(Role.Pay, "str_dispatch_refresh", -280, FootY, 270, 120)
                    .OnTap<FormDispatch>(form => form.OnClickRefresh());
                var advert = panel
                    .Button(Role.Advert, null, 0, FootY, 270, 120)
                    .Named("btnAdvert")
                    .OnTap<FormDispatch>(form => form.OnRefreshAdsBtnClick());
                // Both captions sit at the same spot on the one button and neither is hidden here,
                // so they overlap until one is switched off. Both nodes go to the form for that.
                var (free, vip) = (
                    AdvertCaption(advert, "str_dispatch_refresh_free"),
                    AdvertCaption(advert, "str_dispatch_refresh_vip")
                );
                // Made after the captions, so it lies over them as well as over the button.
                var cover = advert.Node.Cover(Icons.Clock);
                var getAll = panel
                    .Button(Role.Confirm, "str_dispatch_claim_all", 280, FootY, 270, 120)
                    .Named("btnGetAll")
                    .OnTap<FormDispatch>(form => form.OnClickGetAll());
                // Two countdown labels are placed at the same offset on the cover, one for each of
                // the form's countdown fields, so they are not meant to be read together.
                return new FormDispatch
                {
                    taskGrid = list.List(RowHeight, TaskRow),
                    txtRefreshDiamondCost = refresh.Price(Icons.Diamond),
                    txtDispatchLvl = level,
                    goAdCD = cover,
                    txtAdCDCountDown = cover.Label(Style.Small, y: -34, width: 240),
                    goTxtVip = vip,
                    goText = free,
                    txtAdCDCountDownVip = cover.Label(Style.Small, y: -34, width: 240),
                    btnGetAll = getAll,
                };
            }
        );

    /// <summary>
    /// Builds one face of the advert button as a group, so that icon and words can be shown or
    /// hidden as one node. The string key doubles as the node's name, which keeps the two captions
    /// apart.
    /// </summary>
    static Node AdvertCaption(Button button, string key)
    {
        var caption = button.Node.Group(0, 8, 250, 100).Named(key);
        caption.Icon(Icons.Advert, -80, 0, 64);
        caption.Label(key, Style.Light, 30, 0, 170);
        return caption;
    }

    /// <summary>
    /// Builds one card and its slot. Order matters: the button is made before the state groups, so
    /// their words and prices are drawn on top of it, and Shine comes last in the initializer, so
    /// the glow lies over the finished card.
    /// </summary>
    static DispatchSlot TaskRow(Node row)
    {
        var bg = row.Picture("UI/liebiao_bg", 0, 0, 810, RowHeight - 16).Named("Card");
        var badge = bg.Picture("UI/jiaobiao_1_lv", -300, 98, 200, 64).Named("Badge");
        // The button has no caption of its own. The labels in Free, Away and Back, at y -54
        // against the button's -62, serve as its text.
        var button = bg.SmallButton(Role.Confirm, null, ButtonX, -62)
            .Named("btnTask")
            .OnTap<DispatchSlot>(slot => slot.OnClickBtn());
        var needs = bg.Group(-200, 34, 400, 60).Named("Needs");
        needs.Icon(Icons.Power, -176, 0, 56);
        var hero = needs.Icon(null, 24, 0, 56);
        // None of the three state groups starts hidden, so a fresh row has all of them piled up
        // until the slot's flags are set.
        var free = Free(bg);
        var away = Away(bg);
        // Back brings its own copy of the errand's name, and the card gets another from Name(bg)
        // below. The slot holds both labels, so a change of name has to reach both.
        var (back, name1) = Back(bg);
        // BtnBg takes the Image found on the button's node, and the null-forgiving mark means that
        // SmallButton must have put one there.
        return new DispatchSlot
        {
            rewardGrid = bg.Rewards(-130, -68, size: 110, columns: 4),
            goCanDispatchFlag = free.Flag,
            goCanGetRewardFlag = back,
            goDispatchingFlag = away.Flag,
            ImgBg = bg,
            ImgShishi = badge,
            txtShishi = badge.Label(Style.Small, -10, 2, 170),
            BtnBg = button.Node.Get<Image>()!,
            txtTaskName = Name(bg),
            txtTimeDesc = free.Time,
            txtTime = away.Time,
            ImgTimeBg = free.TimeBg,
            txtZhanli = needs.Label(Style.Body, -136, 0, 124).Left(),
            txtNeedNum = needs.Label(Style.Body, 110, 0, 100).Left(),
            ImgIcon = hero,
            txtSpeedupCost = away.Cost,
            starItemGrid = bg.Stars(262, 98, 36),
            sliderTime = away.Bar,
            TxtName1 = name1,
            goEff = Shine(bg),
        };
    }

    /// <summary>
    /// The look of an errand that can be sent: its length in a pill, and the word to send over the
    /// button. The pill's picture is returned too, so that the slot can change it along with the
    /// time.
    /// </summary>
    static (Node Flag, Image TimeBg, Text Time) Free(Image bg)
    {
        var flag = bg.Group().Named("Free");
        var pill = flag.Picture("UI/time_bg_lv", ButtonX, 36, 200, 60);
        // The clock is centred at 290 - 76 = 214, over the left end of a pill that runs from 190
        // to 390. The time is shifted 20 to the right to clear it.
        flag.Icon(Icons.Clock, ButtonX - 76, 38, 54);
        flag.Label("str_dispatch_send", Style.Light, ButtonX, -54, 200);
        return (flag, pill, pill.Label(Style.Small, 20, 2, 140));
    }

    /// <summary>
    /// The look of an errand under way: a bar with the time left written on it, and a diamond price
    /// over the button for ending it sooner.
    /// </summary>
    static (Node Flag, Slider Bar, Text Time, Text Cost) Away(Image bg)
    {
        var flag = bg.Group().Named("Away");
        var bar = flag.Bar(Surface.BlueBar, ButtonX - 10, 36, 210, 44);
        var time = bar.Label(Style.Small, y: 2, width: 200);
        var price = flag.Group(ButtonX, -54, 200, 80);
        price.Icon(Icons.Diamond, -46, 0, 60);
        return (flag, bar, time, price.Label(Style.Light, 30, 0, 110));
    }

    /// <summary>
    /// The look of an errand that is done. The name is made inside the flag, so it shows and hides
    /// with this state.
    /// </summary>
    static (Node Flag, Text Name) Back(Image bg)
    {
        var flag = bg.Group().Named("Back");
        flag.Label("str_dispatch_back", Style.Good, ButtonX, 36, 220);
        flag.Label("str_claim", Style.Light, ButtonX, -54, 200);
        return (flag, Name(flag));
    }

    /// <summary>The errand's name, from its badge to its stars; all the names on the board are one size.</summary>
    static Text Name(SceneObject card) => card.Label(Style.Body, -190, 98, 335).Left().Named(TaskName);

    static Node Shine(Image bg)
    {
        var shine = bg.Group().Named("Shine").Hidden();
        // The frame is 830 by 284 around a card of 810 by 264, so 10 units stand out on each side.
        shine.Picture("UI/select", 0, 0, 830, RowHeight + 4).Pulsing(0.01f);
        shine.AddChild(Effect.Looping("Sparkles").OnCanvas().Sparkles(10, 300, Theme.Cream, 46).Across(760, 220));
        return shine;
    }
}
