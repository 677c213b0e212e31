namespace Brovani.Framework;

/// <summary>Loads resources and holds them until it lets them go.</summary>
public interface IResLoader
{
    IRes? LoadResSync(ResSearchKeys resSearchKeys);
    object? LoadAssetSync(ResSearchKeys resSearchKeys);
    void Add2Load(ResSearchKeys resSearchKeys, Action<bool, IRes>? listener = null, bool lastOrder = true);
    void LoadAsync(Action? listener = null, Action? everyAction = null);
    void ReleaseAllRes();
    void UnloadAllInstantiateRes(bool flag);
}
