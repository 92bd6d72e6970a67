/*
 * Checks that SceneMgr.ShakeCamera picks the clip for its kind and honours the delay. The game
 * scene must be loaded first, because Rig reads the camera's player from the SceneMgr instance.
 */
namespace Ashline.Tests.Game.Core;

public sealed class CameraShakeTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();

    public void Dispose() => game.Dispose();

    static ClipPlayer Rig => SceneMgr.Instance.mAniCamera;

    [Theory]
    [InlineData(1, "CameraShakeSmall")]
    [InlineData(2, "CameraShakeMiddle")]
    [InlineData(3, "CameraShake")]
    public void AShakeWithoutARealDelayStartsAtOnce(int kind, string clip)
    {
        SceneMgr.Instance.ShakeCamera(kind, 0.0005f);

        // No frame has run since the call, so a delay as small as 0.0005 must count as none.
        Assert.True(Rig.IsPlayingClip(clip));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AnUnknownKindNeverShakes(int kind)
    {
        // The kinds 0 and 4 lie just outside 1 to 3, and both the immediate and the delayed path
        // must ignore them.
        SceneMgr.Instance.ShakeCamera(kind, 0);
        SceneMgr.Instance.ShakeCamera(kind, 0.5f);
        game.Run(1);

        Assert.False(Rig.IsPlaying);
    }

    [Fact]
    public void ADelayedShakeWaitsForGameTime()
    {
        SceneMgr.Instance.ShakeCamera(3, 0.5f);
        // Two seconds at scale 0 use up none of the delay. The 0.6 seconds afterwards exceed it.
        Time.Scale = 0;
        game.Run(2);
        Assert.False(Rig.IsPlaying);

        Time.Scale = 1;
        game.Run(0.6);
        Assert.True(Rig.IsPlayingClip("CameraShake"));
    }
}
