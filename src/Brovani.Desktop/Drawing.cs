namespace Brovani.Desktop;

/// <summary>What the command line asks the window to draw with.</summary>
internal enum Drawing
{
    /// <summary>OpenGL where a graphics processor does its work, and the CPU where there is none to do it.</summary>
    Fastest,
    Cpu,

    /// <summary>OpenGL wherever there is one, even one that draws on the CPU itself.</summary>
    OpenGl,
}
