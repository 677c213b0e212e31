namespace Brovani.Core;

/// <summary>Draws the number in a new user's name.</summary>
public interface INumberUtility : IUtility
{
    /// <summary>Exactly <paramref name="length"/> random digits, 1 to 9 of them.</summary>
    string RandomNickId(int length);
}

/// <inheritdoc cref="INumberUtility"/>
public sealed class NumberUtility : INumberUtility
{
    public string RandomNickId(int length) => GenericTimeMethod.NumberToLenString(Rng.Range(0, (int)Math.Pow(10, length)), length);
}
