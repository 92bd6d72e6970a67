namespace Ashline.Desktop;

static class Program
{
    static int Main() => new GameHost { WhileTheWindowOpens = GameBoot.ReadAhead }.Run(GameBoot.Start);
}
