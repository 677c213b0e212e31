namespace Brovani.Framework;

/// <summary>A picture on a web server.</summary>
public sealed class NetImageRes() : ImageRes(NetImageResUtil.Prefix)
{
    /// <summary>Held in memory until decoded; a picture for a screen of this size is a fraction of it.</summary>
    public const long MaxBytes = 4 << 20;

    private WebRequest? _request;

    public override void Recycle2Cache() => SafeObjectPool<NetImageRes>.Instance.Recycle(this);

    protected override IEnumerator Fetch() => (_request = new WebRequest(Url) { MaxLength = MaxBytes }).Send();

    protected override float CalculateProgress() => _request?.Progress ?? 0;

    protected override object? Read()
    {
        using var request = _request;
        _request = null;
        return request is { Succeeded: true } ? Decode(request.Data) : Failed(request?.Error);
    }
}

/// <summary>Forms the address of a picture on a web server.</summary>
public static class NetImageResUtil
{
    public const string Prefix = "NetImage:";

    public static string ToNetImageResName(this string url) => Prefix + url;
}
