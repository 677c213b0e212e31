namespace Brovani.Engine;

public static partial class Nodes;
