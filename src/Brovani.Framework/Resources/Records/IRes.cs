namespace Brovani.Framework;

public enum ResState { Waiting, Loading, Ready }

/// <summary>A load that the resource manager runs when it has a free slot.</summary>
public interface IEnumeratorTask
{
    IEnumerator DoLoadAsync(Action finishCallback);
}

/// <summary>Something that counts its holders.</summary>
public interface IRefCounter
{
    int RefCount { get; }
    void Retain();
    void Release();
}

/// <summary>One loadable asset under one address, shared by all who ask for it.</summary>
public interface IRes : IRefCounter, IEnumeratorTask
{
    string AssetName { get; }
    string? OwnerBundleName { get; }
    ResState State { get; }
    object? Asset { get; }
    float Progress { get; }
    Type? AssetType { get; set; }
    void RegisteOnResLoadDoneEvent(Action<bool, IRes>? listener);
    void UnRegisteOnResLoadDoneEvent(Action<bool, IRes>? listener);
    bool UnloadImage(bool flag);
    bool LoadSync();
    void LoadAsync();
    string[]? GetDependResList();
    bool IsDependResLoadFinish();
    bool ReleaseRes();
    void Recycle2Cache();
}
