namespace Brovani.Progression;

/// <summary>Keeps the lifetime statistics and publishes the count of games that unlocks features.</summary>
public interface IAnalyzingSystem : ISystem
{
    BindableProperty<int> GamePlayed { get; }
}
