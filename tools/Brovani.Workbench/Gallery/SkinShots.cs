/*
 * Pictures the dice skins in two ways. The sheets lay out each skin of the configured collection
 * in a grid without playing the game, while the other pictures drive a running game into the album
 * or the trial panel. Album prepares coins and owned skins and then follows a list of taps, so a
 * picture of the album is mostly described by the names it taps.
 */
namespace Brovani.Workbench;

internal sealed class SkinShots : Shots
{
    private const int Ruby = 37;

    public SkinShots()
    {
        Sheet("Skins", () => EverySkin(skin => Picture(AssetManager.Instance.GetSkinPreviewSpriteByID(skin.id), 176)));
        Sheet("Skins-faces", () => EverySkin(Faces));
        Game("UICollectionsPanel", game => Album(game), settle: 2);
        Game("UICollectionsPanel-gifts", game => Album(game, "GIFTS"), settle: 2);
        Game("UICollectionsPanel-trophies", game => Album(game, "TROPHIES"), settle: 2);
        Game("UISkinPreviewPanel-buy", game => Album(game, "Bubblegum"), settle: 2);
        Game("UISkinPreviewPanel-more-coins", game => Album(game, "Tartan"), settle: 2);
        Game("UISkinPreviewPanel-select", game => Album(game, "Oak"), settle: 2);
        Game("UISkinPreviewPanel-described", game => Album(game, "GIFTS", "Stained Glass"), settle: 2);
        Game("UISkinPreviewPanel-trial", game =>
        {
            // The trial starts before Album opens the collection, so the preview is built with it
            // under way.
            game.System<IPropSystem>().TrialSkin(Ruby);
            Album(game, "TROPHIES", "Ruby");
        }, settle: 2);
        Game("UISkinTrialPanel", game =>
        {
            SkinManager.Instance.StartBatchBackendDownloadSkin([Ruby]);
            // The download runs on by itself, so the panel has to wait until the skin is there.
            game.Until(() => SkinManager.Instance.IsExistSkin(Ruby));
            game.Open<UISkinTrialPanel>(new UISkinTrialPanelData { TrialID = Ruby });
        });
    }

    private static void Album(GameDriver game, params string[] taps)
    {
        var props = game.System<IPropSystem>();
        props.TryGetProp(RewardData.CoinId, out int coins);
        // Adds the difference, so the balance ends at 850 whatever it was: 200 coins get 650 more,
        // 1000 lose 150. What the previews offer then doesn't hang on the starting coins.
        props.AddProp(RewardData.CoinId, 850 - coins);
        foreach (int owned in (int[])[2, 3, 36]) props.UnlockSkin(owned);
        // Collections is tapped first, so an empty list just opens the album. GIFTS and Stained
        // Glass make three taps, with two seconds after each for the next target to come up.
        foreach (var target in taps.Prepend("Collections"))
        {
            game.Tap(target);
            game.Wait(2);
        }
    }

    private static Node EverySkin(Func<SkinShopData, SceneObject> show) => Group(
        Backdrop(),
        Grid(5, new Vector2(210, 208), new Vector2(2), Run.Get<GameContent>().Config.collections.cfg
            .Select(skin => Column(0, show(skin), LightText(skin.skinName, 24))))).Fill();

    /// <summary>
    /// The four dice share one material and differ only in the face they show.
    /// </summary>
    private static SceneObject Faces(SkinShopData skin)
    {
        var material = SkinPictures.Material(skin.skinTextureName)!;
        return Grid(2, new Vector2(82), new Vector2(6), ((int[])[1, 3, 4, 6]).Select(face => new Die(material) { Face = face }));
    }
}
