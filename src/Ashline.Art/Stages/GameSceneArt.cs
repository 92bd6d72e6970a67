/*
 * Builds the node tree the game runs in: interface canvas, camera rig, managers. Build makes the
 * canvas before SceneMgr and hands over references to it and to the cameras, then adds AppStart.
 * The fight stage is not built in that pass: SceneMgr gets a delegate that builds it when called
 * and moves it into place among the scene's children.
 */
namespace Ashline.Art;

/// <summary>The scene in which the whole game runs: the canvas, the cameras and the standing managers.</summary>
static class GameSceneArt
{
    [Template("Scene/0")]
    static Node Build()
    {
        var scene = new Node("Game");
        var canvas = scene.AddChild(Canvas.CreateRoot());
        var rig = scene.AddChild("CameraRig");
        var mainCamera = rig.AddChild("Main Camera").Add(new Camera { Shaker = rig });
        scene
            .AddChild("SceneMgr")
            .Add(
                new SceneMgr
                {
                    gameSetting = GameSetting.Load(),
                    mMainCamera = mainCamera,
                    mSkillCamera = SkillCamera(mainCamera),
                    mAniCamera = rig.Add(new ClipPlayer { Clips = Shakes() }),
                    mUICamera = InterfaceCamera(scene),
                    mRectUICanvas = canvas,
                    fightingStage = () => Staged(scene, FightStage.Build(scene)),
                }
            );
        scene.AddChild("AppStart").Add<AppStart>();
        return scene;
    }

    /// <summary>The stage, made after the scene, stands where it would have stood had it been made with it.</summary>
    static FightingSceneBehaviour Staged(Node scene, FightingSceneBehaviour stage)
    {
        // Taking AppStart's index puts the stage where AppStart stood instead of at the end.
        // AppStart is found by node name, so if that name changes the stage just keeps its own
        // index, with no error.
        stage.Node.SiblingIndex = scene.Find("AppStart")?.SiblingIndex ?? stage.Node.SiblingIndex;
        return stage;
    }

    /// <summary>Films the casting hero again, above the dim that covers the rest.</summary>
    static Camera SkillCamera(Camera main)
    {
        var skillLayer = Layers.Mask(GameScene.SkillLayer);
        // The two masks are complements, so a layer is filmed by one of these cameras and not by
        // both.
        main.LayerMask = ~skillLayer;
        return main
            .Node.AddChild("Skill Camera")
            .Add(
                new Camera
                {
                    Order = 1,
                    LayerMask = skillLayer,
                    Enabled = false,
                    Shaker = main.Shaker,
                }
            );
    }

    static Camera InterfaceCamera(Node scene)
    {
        var node = scene.AddChild(new Node("UICamera") { LocalPosition = new Vector3(0, 0, -100) });
        return node.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = Canvas.CameraHalfHeight,
                Draws = false,
            }
        );
    }

    static AnimationClip[] Shakes() =>
        [
            Shake("CameraShakeSmall", 0.12f, 0.16f),
            Shake("CameraShakeMiddle", 0.28f, 0.28f),
            Shake("CameraShake", 0.55f, 0.45f),
        ];

    static AnimationClip Shake(string name, float reach, float seconds)
    {
        const int swings = 8;
        var keys = new Keyframe[swings + 1];
        for (var i = 0; i <= swings; i++)
        {
            // The reach shrinks in a straight line and both end keys are zero, so the rig starts
            // and ends at rest. With reach 0.55, key 1 is 0.55 * 7 / 8 = 0.48 out and key 8 is 0.
            // Steps of 2.6 radians, about 149 degrees, throw neighbouring keys to nearly opposite
            // sides.
            var left = i == 0 ? 0 : reach * (swings - i) / swings;
            keys[i] = (seconds * i / swings, left * MathF.Cos(i * 2.6f), left * MathF.Sin(i * 2.6f), 0);
        }
        return new AnimationClip(name, seconds).Move("", keys);
    }
}
