namespace Brovani.Widgets;

/// <summary>Says how many more games unlock a feature: the pattern gets the number, and "game" or "games".</summary>
public abstract class TextLocked : TextDesc
{
    protected abstract int GamesLeft { get; }

    protected override object[] GetFormat() => [GamesLeft, GamesLeft == 1 ? "game" : "games"];
}

/// <summary>The games until the jigsaw event unlocks.</summary>
public sealed class TextJigsawLocked : TextLocked
{
    protected override int GamesLeft => this.GetSystem<IJigsawSystem>().GetLockCount();
}

/// <summary>The games until the session box opens.</summary>
public sealed class TextSessionLocked : TextLocked
{
    protected override int GamesLeft => this.GetSystem<ISessionSystem>().GetLockCount();
}

/// <summary>The games until the bowling league unlocks.</summary>
public sealed class TextBowlingLocked : TextLocked
{
    protected override int GamesLeft => this.GetSystem<IBowlingSystem>().GetLockCount();
}
