namespace Brovani.Table;

/// <summary>What follows a celebration.</summary>
public sealed class UIBrovaniPanelData : UIPanelData
{
    public Action? CloseCallback { get; init; }

    /// <summary>The pop-up is only being created ahead of its first use.</summary>
    public bool IsPreHook { get; init; }
}

/// <summary>Celebrates five of a kind, and goes by itself.</summary>
public sealed partial class UIBrovaniPanel : UIPanel<UIBrovaniPanelData>
{
    private const float ShowSeconds = 1.75f;

    protected override void OnShow()
    {
        if (Data.IsPreHook) return;
        var rolls = GetSystem<IRollDiceSystem>();
        int roller = rolls.CurrentPlayerIndex;
        AudioManager.Instance.PlaySound(ResRef.Instance.zorviSound);
        Perform(face: rolls.GetDiceDataList(roller).Faces()[0], isUser: roller == 0);
        Tween.After(ShowSeconds, Finish).InRealTime().OwnedBy(this);
    }

    protected override void OnHide() => ZorviParticle.Stop();

    private void Finish()
    {
        Data.CloseCallback?.Invoke();
        HideSelf();
        if (GetModel<IUserModel>().UserData.novice) GetSystem<INoviceSystem>().TryNextStep();
    }
}
