/*
 * Fixes the allocator's threshold before GameHost opens the window and runs GameBoot.
 */
namespace Ashline.Desktop;

static class Program
{
    static int Main()
    {
        NativeHeap.KeepLargeBlocksApart();
        return new GameHost { WhileTheWindowOpens = GameBoot.ReadAhead }.Run(GameBoot.Start);
    }
}
