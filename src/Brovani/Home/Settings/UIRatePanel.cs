namespace Brovani.Home;

/// <summary>The rating request opens without arguments.</summary>
public sealed class UIRatePanelData : UIPanelData;

/// <summary>Asks for one to five stars, on two days at most. Five stars lead on to the store.</summary>
public sealed partial class UIRatePanel : UIPanel<UIRatePanelData>
{
    private const int MostStars = 5;

    private int _currentLevel;

    private static UserData User => GetModel<IUserModel>().UserData;

    public override void Back() => CloseSelf();

    protected override void OnInit()
    {
        // The second showing is the last, whatever the answer.
        if (User.firstRateZeroTimestamp < 0) User.firstRateZeroTimestamp = GetUtility<ITimeUtility>().GetCurrentDayZero();
        else User.rate = true;
    }

    protected override void OnOpen() => Choose(0);

    protected override void OnDisable() => GameManager.Instance.TriggerSettlementDialogClose();

    private void Choose(int level)
    {
        _currentLevel = level;
        RateButton.Interactable = level > 0;
        for (int i = 0; i < MostStars; i++) Light(_stars[i], lit: i < level);
    }

    private void Rate()
    {
        User.rate = true;
        if (_currentLevel == MostStars) Platform.Instance.Rating();
        else Platform.Instance.ShowRateToast();
        CloseSelf();
    }
}
