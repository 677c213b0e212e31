/*
 * Keeps a die, a still picture and a loading spinner on one slab and switches between them at its
 * owner's word. ShowLoading comes first and hides both die and picture; the answer to the load
 * then calls ShowDie or ShowStill. OnUpdate turns the die frame by frame.
 */
namespace Brovani.Home;

/// <summary>A lit stage on which a die of the preview group turns slowly, showing every face.</summary>
public sealed class SkinShowcase : Component
{
    private const float DieSide = 290, DegreesPerSecond = 38, WobblePerSecond = .35f, AppearSeconds = .25f;

    private readonly UILoadingCircle _loading = Spinner(150).Inactive();
    private readonly Image _still = Picture(null, 400).Inactive();

    public Die Dice { get; } = DiceSkinSwitcher.NewDie(DiceType.Preview);

    public bool IsLoading => _loading.Node.ActiveSelf;

    public void ShowLoading()
    {
        _loading.Play();
        _still.Node.SetActive(false);
        Dice.Inactive();
    }

    public void ShowDie()
    {
        // A die already on show keeps its pose and does not pop in a second time.
        if (Dice.Node.ActiveSelf) return;
        _loading.Stop();
        _still.Node.SetActive(false);
        Dice.Node.SetActive(true);
        Dice.Orientation = DieFaces.Posing(SkinPictures.ShownFace);
        Dice.Scaled(0).TweenScale(1, AppearSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Stands the album's picture in for a skin that could not be loaded.</summary>
    public void ShowStill(int skinID)
    {
        _loading.Stop();
        _still.Sprite = AssetManager.Instance.GetSkinPreviewSpriteByID(skinID);
        _still.Node.SetActive(true);
        Dice.Inactive();
    }

    protected override Node Layout()
    {
        (Dice.Orientation, Dice.Shadow) = (DieFaces.Posing(SkinPictures.ShownFace), 0);
        return Slab(Tone.Indigo, gloss: false).Size(780, 640)
            .Add(Effects.Rays(620), Effects.Sparkles(620, 460), Dice.Size(DieSide), _still, _loading);
    }

    /// <summary>
    /// The sine swings the axis between 45 degrees left and right of upright, once in about 18
    /// seconds (2π / 0.35), while a full turn takes about 9.5 (360 / 38).
    /// </summary>
    protected override void OnUpdate() =>
        Dice.Turn(new Vector3(MathF.Sin((float)Time.Now * WobblePerSecond), 1, 0), DegreesPerSecond * Time.Delta);
}
