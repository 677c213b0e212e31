namespace Brovani.Home;

/// <summary>Dresses the player's, the opponent's and the preview dice in their skins.</summary>
public sealed partial class SkinManager : SceneSingleton<SkinManager>
{
    public const string LogTag = "skin";
    public const int NoSkin = -1;

    private readonly DiceGroup _player = new(), _opponent = new(), _preview = new();

    public SkinConfig? PlayerCurrentSkin => _player.Skin;
    public SkinConfig? OpponentCurrentSkin => _opponent.Skin;
    public SkinConfig? PreviewCurrentSkin => _preview.Skin;

    /// <summary>The skin most recently asked for the preview dice.</summary>
    public int willPreviewSkinID => _preview.Wanted;

    private static CollectionsConfiguration Catalogue => Run.Get<GameContent>().Config.collections;

    /// <summary>The name of a skin's bundle; empty when the catalogue does not list the id.</summary>
    public static string GetSkinName(int skinID) => Catalogue.IdSkinDic.GetValueOrDefault(skinID, "");

    public static string GetLocalSavePath(int skinID) => HotUpdateManager.GetLocalSavePath(GetSkinName(skinID));

    /// <summary>The skin id of each entry of the version table; 0 for an entry that is no skin.</summary>
    public static List<int> GetIdListByMapping(IEnumerable<AssetMapping> mappings) =>
        [.. mappings.Select(mapping => Catalogue.IdSkinDic.FirstOrDefault(skin => skin.Value == mapping.assetBundleName).Key)];

    public int GetRandomSkinID() => Rng.Pick(Catalogue.cfg).id;

    /// <summary>Whether the skin can be worn without a download.</summary>
    public bool IsExistSkin(int skinID) => GetSkinName(skinID) != "" && (IsBuiltIn(skinID) || File.Exists(GetLocalSavePath(skinID)));

    /// <summary>Puts a die into a group until the handle is released, and dresses it at once.</summary>
    public IUnRegister RegisterMeshGroup(Die die, DiceType type)
    {
        var group = type switch { DiceType.Player => _player, DiceType.Opponent => _opponent, _ => _preview };
        group.Dice.Add(die);
        if (group.Skin is { } skin) die.Material = skin.skinMaterial;
        return new CustomUnRegister(() => group.Dice.Remove(die));
    }

    /// <summary>Dresses the player's dice in the chosen or the trial skin. The callback runs only if their skin changes.</summary>
    public void SetPlayerSkin(Action? callback = null)
    {
        var props = GetModel<IPropModel>().Data;
        _player.Wanted = props.TrialInUse ? props.currentTrialSkin : props.currentSkin;
        if (!_player.WearsWanted) Dress(_player, skipDownload: false, callback);
    }

    public void SetOpponentSkin(int skinID, bool skipDownload = false, Action? callback = null)
    {
        _opponent.Wanted = skinID;
        if (_opponent.WearsWanted) callback?.Invoke();
        else Dress(_opponent, skipDownload, callback);
    }

    /// <summary>Only the latest request is shown or answered. When its skin cannot be had, the dice stay as they are.</summary>
    public void SetPreviewSkin(int skinID, bool skipDownload = false, Action? callback = null, Action? onFailed = null)
    {
        _preview.Wanted = skinID;
        if (_preview.WearsWanted) callback?.Invoke();
        else Dress(_preview, skipDownload, callback, onFailed ?? (() => { }));
    }

    private static bool IsBuiltIn(int skinID) => skinID == SkinConfig.DefaultID || Constant.LocalSkinIDList.Contains(skinID);

    // A failed load answers with the default skin, which a group wears unless it has a failure handler.
    private void Dress(DiceGroup group, bool skipDownload, Action? callback, Action? onFailed = null)
    {
        int asked = group.Wanted;
        LoadSkin(asked, skin =>
        {
            if (group.Wanted != asked) return;
            if (skin.id != asked && onFailed != null) onFailed();
            else if (group.Wear(skin)) callback?.Invoke();
        }, skipDownload);
    }

    private sealed class DiceGroup
    {
        public readonly HashSet<Die> Dice = [];
        public int Wanted = NoSkin;

        public SkinConfig? Skin { get; private set; }

        public bool WearsWanted => Skin?.id == Wanted;

        /// <summary>Tells whether that was a change.</summary>
        public bool Wear(SkinConfig skin)
        {
            if (skin == Skin) return false;
            Skin = skin;
            foreach (var die in Dice) die.Material = skin.skinMaterial;
            return true;
        }
    }
}
