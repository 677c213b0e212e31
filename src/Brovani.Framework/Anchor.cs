namespace Brovani.Framework { internal static class Anchor; }
