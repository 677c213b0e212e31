/*
 * Pictures the home screen and what opens from it: the profile, settings, shop, tutorial and small
 * pop-ups. Pictures reach their state by changing the player's data or the game's systems, by
 * sending an event, by opening a panel directly, or by tapping as a player would. The profile
 * pictures other than the guide's own switch the personal centre guide off in the player's data.
 */
namespace Brovani.Workbench;

/// <summary>The home screen, its bars and its pop-ups.</summary>
internal sealed class HomeShots : Shots
{
    public HomeShots()
    {
        Game("UIHomePanel", game => game.Wait(1));
        Add("UIHomePanel-full", GameDriver.Advanced, game =>
        {
            var props = game.System<IPropSystem>();
            // Seven digits of coins and four of dice, added to what the player has, fill the
            // counters.
            props.AddProp(RewardData.CoinId, 9_987_654);
            props.AddProp(RewardData.DiceId, 9_876);
            game.Wait(1);
            // A toast still showing would cover part of the screen.
            game.UntilGone<Toast>();
        });
        Game("UIHomePanel-guide", _ => TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Journey)), settle: 2);
        Game("UILockTipsPanel", game => game.Tap<UICalendarBlock>());
        Panel<UINetPanel>();
        Panel<UINotifyPanel>(() => new UINotifyPanelData { Title = "NOTICE", Content = "New dice have arrived in the collection." });
        Panel<UIExitPanel>();
        Panel<UIReturnPanel>();
        Game("UIRatePanel", game =>
        {
            game.Open<UIRatePanel>();
            game.Tap("Star4");
        });
        Game("UISettingPanel", game =>
        {
            game.Open<UISettingPanel>(new UISettingPanelData { NeedTips = true });
            game.Tap("ConfirmSwitch");
        });
        Game("UIShopPanel", game => game.Tap("Shop"));
        Game("UIShopPanel-coins", game => game.Tap(game.Until<UICommonTopPanel>().CoinCollector.AddButton));
        Game("UIShopPanel-pop-up-sold-out", game =>
        {
            // Both free offers are used up before the shop opens: the free dice are claimed and
            // the adverts stand at their configured limit.
            game.System<IMiscSystem>().ClaimShopFreeDice();
            game.User.shopRedDotData.adsFreeUsed = GameManager.Instance.config.shop.adsFreeDiceLimitCount;
            game.Open<UIShopPanel>(new UIShopPanelData { UseAltTop = true, JumpPropID = RewardData.DiceId });
        });
        Game("UIStatisticsPanel-guide", game => game.Tap("Profile"), settle: 2);
        Game("UIStatisticsPanel", game => game.Tap("Profile"), user =>
        {
            user.specialNovice.personalCenterData.noviceGuide = false;
            user.playerInfo.name = "WOLFGANG MAXWELL";
            user.analyzingData = new() { highestScore = 412, averageScore = 231, gamesPlayed = 1280, gamesWon = 744, maxWinInRowCount = 9 };
        });
        Game("UIStatisticsPanel-name-full", game =>
        {
            game.Tap("Profile");
            game.Tap("EditName");
            game.Press(EditKey.SelectAll);
            // With the old name selected, typing replaces it; these 24 characters are more than
            // the 16 of the long name used above.
            game.Type("WOLFGANG AMADEUS MAXWELL");
        }, user => user.specialNovice.personalCenterData.noviceGuide = false);
        Game("UIStatisticsPanel-name-selected", game =>
        {
            game.Tap("Profile");
            game.Tap("EditName");
            game.Press(EditKey.SelectAll);
        }, user => (user.specialNovice.personalCenterData.noviceGuide, user.playerInfo.name) = (false, "Bo Wolf"));
        Game("UIStatisticsPanel-no-file-dialog", game =>
        {
            game.Device.ImageDialogMissing = "No file dialog opened: choosing a picture needs a desktop portal or zenity.";
            game.Tap("Profile");
            game.Tap("EditAvatar");
        }, user => user.specialNovice.personalCenterData.noviceGuide = false, settle: .6f);
        // The due flag alone brings the guide up, so the game action is empty.
        Game("UIHomePanel-session-guide", _ => { }, user => user.specialNovice.sessionSystemData.firstChangeNoviceGuide = GuideFlag.Due, 2);
        foreach (int page in (int[])[1, 2, 3, 4])
        {
            Game($"UITutorialPanel-{page}", game =>
            {
                game.Open<UITutorialPanel>();
                // Page 1 takes no tap and page 4 takes three; each picture keeps its own page
                // number, as foreach gives a new variable each round.
                for (int turn = 1; turn < page; turn++) game.Tap("NEXT");
            });
        }
    }
}
