namespace Brovani.Events;

/// <summary>A row of equal segments, one to a game, of which those played are lit.</summary>
public sealed class TournamentProcessGenerator(Tone tone) : Component
{
    private const float Gap = 10, MinWidth = 24, SegmentHeight = 30, Inset = 3;

    /// <summary>Lights the row from its right end.</summary>
    public bool reverse { get; init; }

    public void Setup(int totalCount, int enabledCount)
    {
        foreach (var old in Node.Children) old.Destroy();

        float width = Math.Max((Node.Width - Gap * (totalCount - 1)) / totalCount, MinWidth);
        for (int i = 0; i < totalCount; i++)
        {
            var lit = Slab(tone, radius: 12, lip: 0).Fill(Inset).Named($"ProcessPointEnable-{i + 1}");
            lit.Node.SetActive(i < enabledCount);
            Node.Add(Pill(Tone.Paper.Lip).Named($"ProcessPointDisable-{i + 1}")
                .Size(width, SegmentHeight).At(width / 2 + (width + Gap) * i - Node.Width / 2, 0).Add(lit));
        }
        Node.Scaled(reverse ? -1 : 1, 1);
    }
}
