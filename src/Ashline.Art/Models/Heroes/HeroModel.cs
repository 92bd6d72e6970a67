/*
 * Turns a HeroLook into nodes. Build draws the body, adds either the weapon or empty holders, and
 * assembles the result with the clips from HeroMoves. Gun makes the weapon as a node of its own,
 * and Armed hangs such guns on the holders that Build left.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>Builds a hero's animated model and gun, with the named nodes that the fight looks for.</summary>
static class HeroModel
{
    const float GameDetail = 0.85f;
    const string Holder = "GZD_qiang";
    const string MainHolder = "GZD_qiang002";
    const string SecondHolder = "GZD_qiang001";

    /// <summary>The model as the game uses it: empty-handed unless its weapon is built in.</summary>
    public static Node Build(HeroLook look, float detail = GameDetail)
    {
        var figure = new Figure(look.ModelName, look.Physique) { Detail = detail };
        look.Draw(figure);
        if (look.Weapon.IsBuiltIn)
            BuildIn(figure, look.Weapon);
        else
            AddHolders(figure, look.Weapon.Stance);
        // The offset is measured from the torso's middle, hence the added centre.
        if (look.SkillMuzzle is { } muzzle)
            figure.Mark("SkillPoint", BodyPart.Chest, look.Physique.TorsoCenter + muzzle);

        // Wider bodies cast wider shadows: a torso width of 1.45 gives 0.45 + 0.58 = 1.03.
        float shadow = 0.45f + look.Physique.Torso.X * 0.4f;
        Node model = figure.Assemble(new HeroMoves(look).Graph(), shadow, posesOnDemand: false);
        model.AddChild("UAVPointL").LocalPosition = V(-1.1, 3.6, 1.4);
        model.AddChild("UAVPointR").LocalPosition = V(1.1, 3.6, 1.4);
        return model;
    }

    /// <summary>The model with its own weapon in hand, for pictures and bystanders.</summary>
    public static Node Armed(HeroLook look, float detail = GameDetail)
    {
        Node model = Build(look, detail);
        // Tries all three names because the stance decides which exist. A built-in weapon leaves
        // no holder, so the lookups give null and no second gun appears.
        foreach (string holder in (string[])[Holder, MainHolder, SecondHolder])
            model.FindDeep(holder)?.AddChild(Gun(look, detail));
        return model;
    }

    public static Node Gun(HeroLook look, float detail = GameDetail)
    {
        var shapes = new MeshBuilder { Detail = detail };
        look.Weapon.Draw(shapes);
        var gun = new Node(look.GunName);
        gun.Add(new MeshRenderer { Mesh = shapes.Build() });
        gun.AddChild("ShootPoint").LocalPosition = look.Weapon.Muzzle;
        return gun;
    }

    /// <summary>
    /// Draws into the figure, so this must run before Assemble.
    /// </summary>
    static void BuildIn(Figure figure, HeroWeapon weapon)
    {
        using (figure.OnBone((int)BodyPart.Weapon))
            weapon.Draw(figure);
        if (weapon.Stance.IsTwin)
        {
            // The negative x scale makes the off-hand weapon a mirror image of the main one.
            using (figure.OnBone((int)BodyPart.OffHand, scale: V(-1, 1, 1)))
                weapon.Draw(figure);
        }
        figure.Mark("ShootPoint", BodyPart.Weapon, weapon.Muzzle);
        figure.Mark("SkillPoint", BodyPart.Weapon, weapon.Muzzle);
    }

    static void AddHolders(Figure figure, Stance stance)
    {
        // Twin stances use a different name for the main hand, so a holder's name also tells
        // whether there is a pair.
        figure.Mark(stance.IsTwin ? MainHolder : Holder, BodyPart.Weapon, Vector3.Zero);
        if (stance.IsTwin)
            figure.Mark(SecondHolder, BodyPart.OffHand, Vector3.Zero);
    }
}
