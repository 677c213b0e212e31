// Keeps the global usings valid until each folder has a type of its own.
namespace Brovani.Art { internal static class AnchorArt; }
namespace Brovani.Core { internal static class AnchorCore; }
namespace Brovani.Rules { internal static class AnchorRules; }
namespace Brovani.Services { internal static class AnchorServices; }
namespace Brovani.Widgets { internal static class AnchorWidgets; }
namespace Brovani.Table { internal static class AnchorTable; }
namespace Brovani.Home { internal static class AnchorHome; }
namespace Brovani.Progression { internal static class AnchorProgression; }
namespace Brovani.Events { internal static class AnchorEvents; }
namespace Brovani.SideGames { internal static class AnchorSideGames; }
namespace Brovani.Debug { internal static class AnchorDebug; }
