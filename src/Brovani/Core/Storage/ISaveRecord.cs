namespace Brovani.Core;

/// <summary>A record that is stored under a key of its own.</summary>
public interface ISaveRecord
{
    /// <summary>Fills in what the stored text lacked: an absent member reads as null, whatever its initialiser says.</summary>
    void Repair() { }
}
