namespace Brovani.Home;

/// <summary>The groups of dice, each of which wears one skin at a time.</summary>
public enum DiceType { Player, Opponent, Preview }

/// <summary>Keeps the <see cref="Die"/> on its node dressed in the skin of its group.</summary>
public sealed class DiceSkinSwitcher : Component
{
    public DiceType type;

    private IUnRegister? _membership;

    /// <summary>A die that wears whatever its group wears.</summary>
    public static Die NewDie(DiceType type) =>
        new Die(ResRef.Instance.defaultSkin.skinMaterial).With(new DiceSkinSwitcher { type = type });

    protected override void OnCreate() => _membership = SkinManager.Instance.RegisterMeshGroup(Node.GetComponent<Die>()!, type);

    protected override void OnDestroy() => _membership?.UnRegister();
}
