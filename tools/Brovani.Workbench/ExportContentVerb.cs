namespace Brovani.Workbench;

/// <summary>Writes the shipped content as files for any static web server.</summary>
internal static class ExportContentVerb
{
    public static int Run(string folder)
    {
        Console.WriteLine($"{ShippedContent.Default.Export(folder)} files in {folder}");
        return 0;
    }
}
