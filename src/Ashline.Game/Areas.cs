// The game's areas. Every project that stands on the game imports them all (Directory.Build.props);
// the game's own files name those they use.
namespace Ashline.Game.Core
{
    public static class CoreArea;
}

namespace Ashline.Game.Config
{
    public static class ConfigArea;
}

namespace Ashline.Game.State
{
    public static class StateArea;
}

namespace Ashline.Game.UI
{
    public static class UIArea;
}

namespace Ashline.Game.Battle
{
    public static class BattleArea;
}

namespace Ashline.Game.Home
{
    public static class HomeArea;
}

namespace Ashline.Game.Modes
{
    public static class ModesArea;
}

namespace Ashline.Game.Shop
{
    public static class ShopArea;
}

namespace Ashline.Game.Platform
{
    public static class PlatformArea;
}
