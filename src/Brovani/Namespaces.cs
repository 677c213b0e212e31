// Keeps the global usings valid until each folder has a type of its own.
namespace Brovani.Art { internal static class AnchorArt; }
namespace Brovani.Services { internal static class AnchorServices; }
namespace Brovani.Widgets { internal static class AnchorWidgets; }
namespace Brovani.Debug { internal static class AnchorDebug; }
