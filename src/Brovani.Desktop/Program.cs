/*
 * Runs the mode the command line asks for and turns the expected failures into a message and exit
 * code 1.
 */
using Brovani.Desktop;

Terminal.Connect();
try
{
    // Comes before Options.Parse, which would refuse this option as unknown.
    if (args is [OpenGlCheck.Option]) return OpenGlCheck.Answer(Console.Out);
    var options = Options.Parse(args);
    if (options.Help) Options.WriteUsage(Console.Out);
    else if (options.SelfPlay is { } selfPlay) selfPlay.Play(options.DataFolder, Console.Out);
    else Application.Play(options);
    return 0;
}
catch (Exception error) when (error is StartupException or IOException or ConfigurationException)
{
    Terminal.Refuse(error.Message);
    return 1;
}
