namespace Brovani.Table;

/// <summary>What happens where the dice land: the spark, and a word of praise. Both are borrowed from the pools.</summary>
public sealed class BookingEffects : Component
{
    private const float SparkSeconds = 1.2f;

    private Node? _spark, _praise;
    private Tween? _sparkTime;

    /// <summary>Where the word of praise starts, above the place where the dice land; it rises 60 from there.</summary>
    public float PraiseY { get; init; } = Constant.EvaluateYOffset;

    /// <param name="grade">1 to 4; any other shows no praise.</param>
    /// <param name="raised">Draws the spark above the whole table.</param>
    public void Play(int grade, bool raised = true)
    {
        FreeSpark();
        FreePraise();
        AudioManager.Instance.PlaySound(ResRef.Instance.sparkSound);

        _spark = PoolManager.Instance.ObtainScoreParticle().At(0, 0).Raised(raised ? TableSizes.EffectOrder : 0);
        Node.Add(_spark);
        _spark.RequireComponent<UIParticleSystem>().Play();
        _sparkTime = Tween.After(SparkSeconds, FreeSpark);

        if (UIEvaluate.ClipOf(grade) is not { } clip) return;
        _praise = PoolManager.Instance.ObtainEvaluateItem().At(0, PraiseY).Raised(TableSizes.EffectOrder);
        Node.Add(_praise);
        _praise.SetActive(true);
        _praise.RequireComponent<UIEvaluate>().PlayBase(clip, FreePraise);
    }

    protected override void OnDisable()
    {
        FreeSpark();
        FreePraise();
    }

    private void FreeSpark()
    {
        if (_spark is not { } spark) return;
        _spark = null;
        _sparkTime?.Kill();
        spark.RequireComponent<UIParticleSystem>().Stop();
        PoolManager.Instance.FreeScoreParticle(spark);
    }

    private void FreePraise()
    {
        if (_praise is not { } praise) return;
        _praise = null;
        PoolManager.Instance.FreeEvaluateItem(praise.Inactive());
    }
}
