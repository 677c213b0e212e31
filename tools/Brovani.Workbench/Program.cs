/*
 * Matches the command line against one list pattern per verb and returns that verb's result as the
 * process's exit code. Verbs with options get the words left over as an Arguments, built with the
 * option names that the verb takes. A line that fits no pattern throws the usage text as a
 * FormatException, so it leaves through the same catch as a verb's own failures: a message and
 * exit code 1. The patterns spelled with constants of KillVerb and BenchVerb are not in the usage
 * text; the KillVerb one is how a kill trial starts its victim process.
 */
using Brovani.Workbench;

const string Usage = """
    gallery DIR [--size WxH] [--only A,B] [--check]
                                               one picture for every screen and notable state; --check fails each one
                                               with an overlay on words, two moments at once or a large empty band
    drive FILE|- [--data DIR] [--seed N] [--size WxH] [--start new|home|advanced] [--debug]
                                               plays a script; "help" in a script lists the commands
    monkey [--seeds A..B] [--steps N]          random play; fails on an exception, a lost save or locked input
    damage N                                   starts the game on N damaged saves
    kill N                                     kills a saving process N times, and checks what each restart finds
    bench [--game FILE] [--only A,B]           frame times, memory and, given a published build, its start and its cost at rest
    export-content DIR                         the folder that a content server would host
    hostile --game FILE [--only A,B] [--jobs N]
                                               starts the published game against a hostile content server, a case a line
    sounds DIR                                 every sound as a WAV file
    icon FILE                                  the program's icon, drawn from the game's art, as a Windows icon file, as
                                               a macOS one for a FILE that ends in .icns, or as a Linux icon theme's
                                               folders for a FILE that ends in /
    """;

try
{
    // A pattern without a rest part fits only its exact length, so "damage" alone, or "damage 5
    // 6", gets the usage text. A count that is not a number throws FormatException from int.Parse
    // and is reported below.
    return args switch
    {
        ["gallery", var folder, .. var rest] => GalleryVerb.Run(folder, new Arguments(rest, "--size", "--only", "--check")),
        ["drive", var script, .. var rest] =>
            DriveVerb.Run(script, new Arguments(rest, "--data", "--seed", "--size", "--start", "--debug")),
        ["monkey", .. var rest] => MonkeyVerb.Run(new Arguments(rest, "--seeds", "--steps")),
        ["damage", var count] => DamageVerb.Run(int.Parse(count)),
        ["kill", var count] => KillVerb.Run(int.Parse(count)),
        [KillVerb.VictimVerb, var folder] => KillVerb.SaveForever(folder),
        ["bench", .. var rest] => BenchVerb.Run(new Arguments(rest, "--game", "--only")),
        [BenchVerb.PartVerb, var part] => BenchVerb.RunPart(part),
        ["export-content", var folder] => ExportContentVerb.Run(folder),
        ["hostile", .. var rest] => HostileVerb.Run(new Arguments(rest, "--game", "--only", "--jobs")),
        ["sounds", var folder] => SoundsVerb.Run(folder),
        ["icon", var file] => IconVerb.Run(file),
        _ => throw new FormatException(Usage),
    };
}
catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException or DriverException)
{
    // Goes to standard error, which keeps standard output for what a verb prints.
    Console.Error.WriteLine(Failure.Describe(error));
    return 1;
}
