namespace Brovani.Home;

/// <summary>Moves its node into the gap that the login rewards' tile leaves once the cycle is over.</summary>
public sealed class UINoDailyPosition(Node replacePosition) : Component
{
    protected override void OnEnable()
    {
        if (!GetSystem<IDailySystem>().DailyAvailable()) Node.AnchoredPosition = replacePosition.AnchoredPosition;
    }
}
