/*
 * Gathers the sound clips that the whole game shares into one object per run. Each field takes its
 * clip from Music or Sounds when the object is built, and callers hand the fields to AudioManager,
 * which decides by the sound and music switches whether anything is heard. AllClips lists the same
 * fields by hand, so a clip added here must be added there too, or a host that prepares clips
 * ahead will miss it.
 */
namespace Brovani.Core;

/// <summary>The assets that the whole game shares.</summary>
public sealed partial class ResRef
{
    /// <summary>
    /// AudioManager.PlayMusic() with no arguments starts this clip on the looping player.
    /// </summary>
    public readonly AudioClip bgm = Music.Theme;
    public readonly AudioClip clickSound = Sounds.Click;
    public readonly AudioClip clickCardSound = Sounds.ClickCard;
    public readonly AudioClip diceSound = Sounds.Dice;
    public readonly AudioClip matchSound = Sounds.Match;
    public readonly AudioClip matchFoundSound = Sounds.MatchFound;
    public readonly AudioClip bonusSound = Sounds.Bonus;
    public readonly AudioClip sparkSound = Sounds.Spark;
    public readonly AudioClip flyCoinSound = Sounds.FlyCoin;
    public readonly AudioClip flyDiceSound = Sounds.FlyDice;
    public readonly AudioClip dialogInSound = Sounds.DialogIn;
    public readonly AudioClip wheelBeginSound = Sounds.WheelBegin;
    public readonly AudioClip wheelTickSound = Sounds.WheelTick;
    public readonly AudioClip wheelEndSound = Sounds.WheelEnd;
    public readonly AudioClip errorSound = Sounds.Error;
    public readonly AudioClip increaseNumSound = Sounds.IncreaseNumber;
    public readonly AudioClip tapSound = Sounds.Tap;
    public readonly AudioClip progressSound = Sounds.Progress;
    public readonly AudioClip tadaSound = Sounds.Tada;
    /// <summary>
    /// The field and its source have different names: this is the clip that Sounds calls
    /// FiveOfAKind.
    /// </summary>
    public readonly AudioClip zorviSound = Sounds.FiveOfAKind;
    public readonly AudioClip bowlingRoll = Sounds.BowlingRoll;
    public readonly AudioClip bowlingHit = Sounds.BowlingHit;

    /// <summary>
    /// Asks the current run on every access and keeps no static copy.
    /// </summary>
    public static ResRef Instance => Run.Get<ResRef>();

    /// <summary>Every clip, for a host with a loudspeaker to prepare ahead of its first use.</summary>
    public AudioClip[] AllClips =>
    [
        bgm, clickSound, clickCardSound, diceSound, matchSound, matchFoundSound, bonusSound, sparkSound, flyCoinSound, flyDiceSound,
        dialogInSound, wheelBeginSound, wheelEndSound, errorSound, increaseNumSound, tapSound, progressSound, tadaSound, zorviSound,
        bowlingRoll, bowlingHit, wheelTickSound,
    ];
}
