namespace Ashline.Desktop;

static class Program
{
    static int Main() => new GameHost().Run(GameBoot.Start);
}
