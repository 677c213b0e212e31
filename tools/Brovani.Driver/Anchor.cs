namespace Brovani.Driver { internal static class Anchor; }
