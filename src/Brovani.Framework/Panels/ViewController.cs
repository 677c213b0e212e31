namespace Brovani.Framework;

/// <summary>The base of a view item that is no panel.</summary>
public abstract class ViewController : Component, IController
{
    public virtual string TemplateName => nameof(ViewController);
}
