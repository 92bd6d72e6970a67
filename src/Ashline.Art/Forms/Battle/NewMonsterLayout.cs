/*
 * Builds the notice that introduces a monster: Build wraps Layout, which stacks light, model
 * preview, warning and embers, and lets MonsterFacts fill the frame below. The returned
 * FormNewMonster holds the empty model stand, name and facts to be filled in.
 */
namespace Ashline.Art;

/// <summary>A monster in a red light, between a warning and what is known of it.</summary>
static class NewMonsterLayout
{
    const float ModelY = 330;

    /// <summary>
    /// The notice's own closing tap is off; btnSelf, made in Layout, closes the form instead, and
    /// the form holds it.
    /// </summary>
    [Template("Prefab/Form/FormNewMonster")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static FormNewMonster Layout(Node screen)
    {
        screen.Rays(y: ModelY, size: 1000).Tinted(Theme.Red, 0.8f);
        screen.Picture(Surface.Glow, 0, ModelY - 250, 640, 150).Tinted(Theme.Red);
        var stand = screen.ModelPreview(0, ModelY, 800, 720, modelHeight: 3.6f, fitsWhole: true);
        screen.Alarm("str_fighting_new_monster", y: 770);
        // With comes after Rising because it changes the start speed of the system that Rising
        // adds.
        var embers = Effect
            .Looping("Embers")
            .OnCanvas()
            .At(0, ModelY - 220)
            .Rising(Fx.Dot, 22, 0, FxColors.Fire, 20, 1.6f)
            .Across(720, 80)
            .With(system => system.StartSpeed = (160, 380));
        var facts = new MonsterFacts(screen.Panel(Surface.Frame, 0, -400, 920, 600).Group(y: -10), onPaper: false);
        return new FormNewMonster
        {
            transModleRoot = stand,
            goEff = [screen.AddChild(embers)],
            mTxtName = screen.Ribbon(null, y: -90),
            mTxtMonsterDetail = facts.Description,
            mListWarrior = facts.Faces,
            mListWarriorBg = facts.Frames,
            goCanClickFlag = screen.TapToClose(y: -790),
            btnSelf = screen.Group().Named("btnSelf").Tappable(dips: false).Closes(),
        };
    }
}
