namespace Brovani.Widgets;

/// <summary>The pools of the objects that come and go often during play.</summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    private NodePool CollectionItems => field ??= new NodePool(Node, CollectionItemTemplate, maxSize: 40);
    private NodePool ScoreParticles => field ??= new NodePool(Node, ScoreParticleTemplate, maxSize: 5);
    private NodePool Toasts => field ??= new NodePool(Node, ToastTemplate, maxSize: 10);
    private NodePool Evaluations => field ??= new NodePool(Node, EvaluateTemplate, maxSize: 5);

    public Node ObtainCollectionItem() => CollectionItems.Obtain();

    public void FreeCollectionItem(Node item) => CollectionItems.Free(item);

    /// <summary>A node with a <see cref="UIParticleSystem"/>.</summary>
    public Node ObtainScoreParticle() => ScoreParticles.Obtain();

    public void FreeScoreParticle(Node particle) => ScoreParticles.Free(particle);

    public Node ObtainToastItem() => Toasts.Obtain();

    public void FreeToastItem(Node toast) => Toasts.Free(toast);

    public Node ObtainEvaluateItem() => Evaluations.Obtain();

    public void FreeEvaluateItem(Node label) => Evaluations.Free(label);

    // An object rests here as active as its caller left it, so the whole pool is out of sight.
    protected override Node Layout() => new() { Hidden = true };

    protected override void OnStart()
    {
        CollectionItems.WarmUp(18);
        ScoreParticles.WarmUp(1);
        Toasts.WarmUp(6);
        Evaluations.WarmUp(1);
    }

    private static Node CollectionItemTemplate() => new UICollectionsItem().Inactive();

    private static Node ScoreParticleTemplate() => Effects.Burst(280);

    private static Node ToastTemplate() => new Toast().Inactive();

    private static Node EvaluateTemplate() => new UIEvaluate().Inactive();
}
