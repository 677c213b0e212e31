namespace Brovani.Table;

/// <summary>The rolls that a turn has left, as numbered lights that go dark one by one.</summary>
public sealed class RollPips(int count) : Component
{
    private const float Side = 62;

    private readonly Image[] _lit = [.. Enumerable.Range(1, count).Select(Lit)];

    public int Shown => _lit.Count(pip => pip.Node.ActiveSelf);

    public void Show(int rollsLeft)
    {
        for (int i = 0; i < count; i++) _lit[i].Node.SetActive(i < rollsLeft);
    }

    protected override Node Layout() => Row(16, _lit.Select(pip => Pill(0x551A4AA8).Size(Side).Add(pip)));

    private static Image Lit(int number) =>
        Slab(Tone.Ivory, Surfaces.Round, lip: 0, gloss: false).Size(Side).Add(Body(number.ToString(), 42).Tinted(Tone.Blue.Lip));
}
