/*
 * Chooses the English ordinal suffix from a number's last two digits and last digit.
 */
namespace Brovani.Core;

/// <summary>English ordinal suffixes, for rankings.</summary>
public interface ISuffixUtility : IUtility
{
    string GetOrdinalSuffix(int number);
}

/// <inheritdoc cref="ISuffixUtility"/>
public sealed class SuffixUtility : ISuffixUtility
{
    /// <summary>
    /// The teens are matched first: 112 gives "th", but 102 gives "nd".
    /// </summary>
    public string GetOrdinalSuffix(int number) => (number % 100, number % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };
}
