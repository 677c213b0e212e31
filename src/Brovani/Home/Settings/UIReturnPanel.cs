namespace Brovani.Home;

/// <summary>The return gift opens without arguments.</summary>
public sealed class UIReturnPanelData : UIPanelData;

/// <summary>A gift for a player who was away for long. Every way out of it claims the gift.</summary>
public sealed class UIReturnPanel : UIPanel<UIReturnPanelData>
{
    private readonly RewardData[] _rewards = [new() { id = RewardData.DiceId, count = 5 }, new() { id = RewardData.CoinId, count = 200 }];

    public override void Back() => Claim();

    protected override Node Layout() => Dialog("WELCOME BACK", Claim,
        Showpiece(Icons.GiftGold),
        Body("We missed you!\nHere is a little something."),
        Row(60, _rewards.Select(reward => Prize(size: 190).Show(reward))).Padded(new Insets(80, 24)).Backed(Surfaces.PaperWell()),
        Button("CLAIM", Tone.Green, Claim).Width(460)).Toned(Tone.Gold);

    private void Claim()
    {
        CloseSelf();
        GetModel<IUserModel>().UserData.needReturnGift = false;
        UICommonRewardPanel.Pay(new UICommonRewardPanelData
        {
            RewardDatas = _rewards,
            CanDouble = false,
            CanClaim = false,
            OnClose = () => GameManager.Instance.TriggerStorage(),
        });
    }
}
