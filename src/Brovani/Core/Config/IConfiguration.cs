namespace Brovani.Core;

/// <summary>A record that is read from one file of content/config.</summary>
public interface IConfiguration
{
    /// <summary>States the limits that the authored values must keep; a broken one stops the start.</summary>
    void Check(Limits must);

    /// <summary>Builds the record's indexes, after the check.</summary>
    void OnLoad() { }
}

/// <summary>A configuration file that cannot be used.</summary>
public sealed class ConfigurationException(string file, string field, string reason) : Exception($"{file}: {field} {reason}");
