/*
 * Gives each picture a named property, so that callers need no paths. A property runs Sprite.Art
 * anew on each read, and nothing is stored here. Medal and Prop build on these properties: one
 * turns a place, the other a prop's id and count, into a picture. Medal gives null outside 1 to 3,
 * so its callers must allow for no picture, while Prop ends in a default and has a picture for any
 * id.
 */
namespace Brovani.Art;

/// <summary>The pictures in content/art/icons. A label shows one inline by its file name, with a sprite tag.</summary>
public static class Icons
{
    // Rewards
    public static Sprite Coin => Sprite.Art("icons/coin");
    /// <summary>
    /// Prop shows this for 50 to 199 coins; 49 still gives the single coin, as do zero and negative
    /// counts.
    /// </summary>
    public static Sprite CoinsFew => Sprite.Art("icons/coins-few");
    /// <summary>
    /// Prop shows this for 200 to 999 coins, as its arms are tried in order and each bound is
    /// exclusive.
    /// </summary>
    public static Sprite CoinsPile => Sprite.Art("icons/coins-pile");
    /// <summary>
    /// The last step of Prop's coin scale, from 1000 up with no further limit.
    /// </summary>
    public static Sprite CoinsSack => Sprite.Art("icons/coins-sack");
    /// <summary>
    /// Prop shows this for any count of dice below 2, which includes its default count of 1.
    /// </summary>
    public static Sprite Die => Sprite.Art("icons/die");
    /// <summary>
    /// Prop shows this for 2 to 4 dice.
    /// </summary>
    public static Sprite DiceFew => Sprite.Art("icons/dice-few");
    /// <summary>
    /// Prop shows this for 5 to 9 dice.
    /// </summary>
    public static Sprite DicePile => Sprite.Art("icons/dice-pile");
    /// <summary>
    /// Prop shows this from 10 dice up.
    /// </summary>
    public static Sprite DiceCup => Sprite.Art("icons/dice-cup");
    /// <summary>
    /// Prop ignores the count for scratch cards, so one and twenty look the same.
    /// </summary>
    public static Sprite ScratchCard => Sprite.Art("icons/scratch-card");
    /// <summary>
    /// Prop's picture for wheel spins, again whatever their count.
    /// </summary>
    public static Sprite Wheel => Sprite.Art("icons/wheel");
    public static Sprite Video => Sprite.Art("icons/video");
    public static Sprite GiftCoral => Sprite.Art("icons/gift-coral");
    public static Sprite GiftTeal => Sprite.Art("icons/gift-teal");
    public static Sprite GiftViolet => Sprite.Art("icons/gift-violet");
    /// <summary>
    /// Also Prop's fallback: an id that it has no case for shows this gift instead of throwing, so
    /// a new kind of prop needs its own arm there to get its own picture.
    /// </summary>
    public static Sprite GiftGold => Sprite.Art("icons/gift-gold");
    public static Sprite GiftBlue => Sprite.Art("icons/gift-blue");

    // Honours
    public static Sprite Star => Sprite.Art("icons/star");
    public static Sprite StarEmpty => Sprite.Art("icons/star-empty");
    public static Sprite Crown => Sprite.Art("icons/crown");
    public static Sprite Trophy => Sprite.Art("icons/trophy");
    /// <summary>
    /// Medal counts places from 1, so an index that starts at 0 must have 1 added before it is
    /// passed in.
    /// </summary>
    public static Sprite MedalGold => Sprite.Art("icons/medal-gold");
    public static Sprite MedalSilver => Sprite.Art("icons/medal-silver");
    public static Sprite MedalBronze => Sprite.Art("icons/medal-bronze");

    // Features
    public static Sprite Home => Sprite.Art("icons/home");
    public static Sprite Book => Sprite.Art("icons/book");
    public static Sprite Bag => Sprite.Art("icons/bag");
    public static Sprite Tasks => Sprite.Art("icons/tasks");
    public static Sprite Calendar => Sprite.Art("icons/calendar");
    public static Sprite Chart => Sprite.Art("icons/chart");
    public static Sprite Flag => Sprite.Art("icons/flag");
    public static Sprite Podium => Sprite.Art("icons/podium");
    public static Sprite Puzzle => Sprite.Art("icons/puzzle");
    public static Sprite Pin => Sprite.Art("icons/pin");
    public static Sprite Bowling => Sprite.Art("icons/bowling");
    public static Sprite PiggyBank => Sprite.Art("icons/piggy-bank");

    // Signs
    public static Sprite Lock => Sprite.Art("icons/lock");
    /// <summary>
    /// Not the same picture as Tick, which belongs to the white glyphs and loads another file.
    /// </summary>
    public static Sprite Check => Sprite.Art("icons/check");
    public static Sprite Clock => Sprite.Art("icons/clock");
    public static Sprite Finger => Sprite.Art("icons/finger");
    public static Sprite Pencil => Sprite.Art("icons/pencil");
    public static Sprite Magnifier => Sprite.Art("icons/magnifier");
    public static Sprite Heart => Sprite.Art("icons/heart");
    public static Sprite Shield => Sprite.Art("icons/shield");
    public static Sprite Bolt => Sprite.Art("icons/bolt");
    public static Sprite ArrowUp => Sprite.Art("icons/arrow-up");
    public static Sprite ArrowDown => Sprite.Art("icons/arrow-down");
    /// <summary>
    /// Back is the white counterpart for buttons and has its own file, so changing one leaves the
    /// other as it was.
    /// </summary>
    public static Sprite ArrowLeft => Sprite.Art("icons/arrow-left");
    public static Sprite ArrowRight => Sprite.Art("icons/arrow-right");

    // White glyphs, for the faces of buttons
    public static Sprite Close => Sprite.Art("icons/close");
    public static Sprite Back => Sprite.Art("icons/back");
    public static Sprite Next => Sprite.Art("icons/next");
    public static Sprite Plus => Sprite.Art("icons/plus");
    public static Sprite Tick => Sprite.Art("icons/tick");
    public static Sprite Play => Sprite.Art("icons/play");
    public static Sprite Gear => Sprite.Art("icons/gear");
    public static Sprite Info => Sprite.Art("icons/info");
    public static Sprite Help => Sprite.Art("icons/help");
    public static Sprite Refresh => Sprite.Art("icons/refresh");
    public static Sprite Sound => Sprite.Art("icons/sound");
    public static Sprite Music => Sprite.Art("icons/music");
    public static Sprite Vibration => Sprite.Art("icons/vibration");

    // The game itself
    public static Sprite Mascot => Sprite.Art("icons/mascot");
    public static Sprite Logo => Sprite.Art("icons/logo");

    /// <summary>The medal of the first, second or third place; none for any other.</summary>
    public static Sprite? Medal(int place) => place switch { 1 => MedalGold, 2 => MedalSilver, 3 => MedalBronze, _ => null };

    /// <summary>A prop's picture; the more coins or dice there are, the larger their heap.</summary>
    public static Sprite Prop(int id, int count = 1) => id switch
    {
        RewardData.CoinId => count switch { < 50 => Coin, < 200 => CoinsFew, < 1000 => CoinsPile, _ => CoinsSack },
        RewardData.DiceId => count switch { < 2 => Die, < 5 => DiceFew, < 10 => DicePile, _ => DiceCup },
        RewardData.ScratchCardId => ScratchCard,
        RewardData.WheelSpinId => Wheel,
        _ => GiftGold,
    };
}
