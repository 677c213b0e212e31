using Brovani.Desktop;

Terminal.Connect();
try
{
    var options = Options.Parse(args);
    if (options.Help) Console.WriteLine(Options.Usage);
    else if (options.SelfPlay is { } selfPlay) selfPlay.Play(options.DataFolder);
    else Application.Play(options);
    return 0;
}
catch (Exception error) when (error is StartupException or IOException or ConfigurationException)
{
    Terminal.Refuse(error.Message);
    return 1;
}
