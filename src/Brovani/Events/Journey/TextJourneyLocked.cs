namespace Brovani.Events;

/// <summary>The games until the journey opens.</summary>
public sealed class TextJourneyLocked : TextLocked
{
    protected override int GamesLeft => this.GetSystem<IJourneySystem>().GetLockCount();
}
