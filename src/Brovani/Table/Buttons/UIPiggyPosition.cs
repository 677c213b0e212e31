namespace Brovani.Table;

/// <summary>Sets the two parts inside a bonus-roll button side by side whenever the button appears.</summary>
public sealed class UIPiggyPosition(Node leftStuff, float leftX, Node rightStuff, float rightX) : Component
{
    protected override void OnEnable()
    {
        leftStuff.At(leftX, leftStuff.AnchoredPosition.Y);
        rightStuff.At(rightX, rightStuff.AnchoredPosition.Y);
    }
}
