namespace Brovani.Events;

/// <summary>How a journey level ended, and what the table wants done next.</summary>
public sealed class UIMiniMVPPanelData : UIPanelData
{
    /// <summary>The total and the target of the stage that ended the level.</summary>
    public int CurrentScore { get; init; }
    public int TargetScore { get; init; }
    public int LevelIndex { get; init; }

    /// <summary>Restarts the level while the screen is covered.</summary>
    public Action? ReplayAction { get; init; }

    /// <summary>Runs after a replay, in place of <see cref="Callback"/>.</summary>
    public Action? ReplayEndAction { get; init; }
    public Action? Callback { get; init; }
}

/// <summary>The result of a journey level, a moment that the box hint waits for. A lost one can be replayed from here.</summary>
public sealed partial class UIMiniMVPPanel : UIPanel<UIMiniMVPPanelData>
{
    private const float CountSeconds = .33f, HideSeconds = .2f, CoverSeconds = .15f;

    private bool IsWin => Data.CurrentScore >= Data.TargetScore;

    protected override void OnOpen() => (_group.Alpha, _group.Interactable) = (1, true);

    protected override void OnShow()
    {
        if (GetSystem<ISessionSystem>().GetLockCount() <= 0) UIRoot.ShowGift();

        var user = GetModel<IUserModel>().UserData.playerInfo;
        AssetManager.Instance.PlayerCustomAvatar(user.avatar, picture => avatar.Portrait.Sprite = picture);
        name_text.Text = user.name;
        target_text.Text = $"{Data.TargetScore}";
        score_text.SetScoreTextStyle(IsWin);
        ShowScore(0);
        ShowOutcome();

        UIRoot.CallBlockRaycast(false, this);
        (IsWin ? winSequence : loseSequence).Play().Then(() => UIRoot.CallBlockRaycast(true, this));
    }

    private void ScoreTween() => Tween.Value(0, Data.CurrentScore, CountSeconds, ShowScore).Eased(Ease.OutSine);

    private void ShowScore(float score) => score_text.Text = $"{(int)MathF.Round(score)}";

    private void OnClickBackOK() => HideFunc(Data.Callback);

    private void HideFunc(Action? action)
    {
        UIRoot.CallBlockRaycast(false, this);
        _group.Interactable = false;
        _group.TweenAlpha(0, HideSeconds).Eased(Ease.Linear).Then(() =>
        {
            UIRoot.CallBlockRaycast(true, this);
            HideSelf();
            action?.Invoke();
        });
    }

    private void DoGradientAnimation()
    {
        // The level belongs to a journey that is over.
        if (!GetSystem<IJourneySystem>().TimeIsOk())
        {
            OnClickBackOK();
            return;
        }

        UIRoot.CallBlockRaycast(false, this);
        Tween.Sequence(this)
            .Append(ani_fade.TweenAlpha(1, CoverSeconds).Eased(Ease.Linear))
            .Call(Data.ReplayAction)
            .Append(ani_fade.TweenAlpha(0, CoverSeconds).Eased(Ease.Linear))
            .Then(() => HideFunc(Data.ReplayEndAction));
    }
}
