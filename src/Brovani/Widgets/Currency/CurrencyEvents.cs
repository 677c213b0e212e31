namespace Brovani.Widgets;

/// <summary>Progress of a fly-in of one prop: 0 at its start, then the share of its icons that have landed.</summary>
public readonly record struct SettlementCurrencyCollection(float Percent, int Id);

/// <summary>The number that the coin counter shows during a fly-in.</summary>
public readonly record struct SettlementCoinBarEvent(int Count, float Percent);

/// <summary>Pauses or resumes the light round the table's PLAY button while the shop lies over it.</summary>
public readonly record struct CallTrail(bool Pause);
