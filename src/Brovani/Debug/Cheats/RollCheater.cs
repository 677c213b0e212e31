namespace Brovani.Debug;

/// <summary>The cheats that bend the dice.</summary>
public sealed partial class RollCheater
{
    /// <summary>While set, every turn of the bot ends at once with five ones.</summary>
    public static bool BotRollZorvi { get => Run.Get<Flags>().BotRollZorvi; set => Run.Get<Flags>().BotRollZorvi = value; }

    private sealed class Flags
    {
        public bool BotRollZorvi;
    }
}
