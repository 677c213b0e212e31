/*
 * Holds the guides' texts and scripted rolls, and checks them against the step numbers and rounds
 * in TutorialScript, since other code picks entries by index.
 */
namespace Brovani.Progression;

/// <summary>The tutorial's script, and the lines of each feature's guide.</summary>
public sealed class GuideConfiguration : IConfiguration
{
    public string[] chatQueue = [];

    /// <summary>The scripted rolls of the tutorial game, one entry a turn.</summary>
    public DiceResultData[] diceResultDatas = [];
    public string[] tournamentChatQueue = [];
    public string[] tournamentNotifyContent = [];
    public string[] jigsawChatQueue = [];
    public string[] raceChatQueue = [];
    public string[] leaderBoardChatQueue = [];
    public string[] raceNotifyContent = [];
    public string[] leaderBoardNotifyContent = [];
    public string[] sessionNotifyContents = [];
    public string[] bowlingContents = [];
    public string[] piggyBankNotifyContents = [];
    public string personalCenterGuideContent = "";

    public void Check(Limits must)
    {
        // Sixty-two entries give indexes 0 to 61, enough for the highest silent step, 61, which
        // the loop below reads.
        must.HaveAtLeast(chatQueue, TutorialScript.LastStep);
        // NoviceSystem looks at the text first and dismisses the bubble only where there is none,
        // so a line here would be spoken instead.
        foreach (var step in TutorialScript.SilentSteps)
            must.Hold(chatQueue[step] == "", $"{nameof(chatQueue)}[{step}]", "must be empty");
        must.HaveLength(diceResultDatas, TutorialScript.Rounds);
        // UIMVPGuideMask picks by guide type less one: entry 0 for the first game, 1 for a full
        // box.
        must.HaveLength(sessionNotifyContents, 2);
        must.HaveLength(tournamentChatQueue, 5);
        must.HaveLength(tournamentNotifyContent, 4);
        must.HaveLength(jigsawChatQueue, 3);
        must.HaveLength(leaderBoardChatQueue, 3);
        must.HaveLength(bowlingContents, 3);
        must.HaveText(personalCenterGuideContent);
    }
}

/// <summary>The faces of one scripted turn's rolls.</summary>
public sealed class DiceResultData
{
    public int[] firstRollResult = [];
    public int[] secondRollResult = [];
    public int[] thirdRollResult = [];
}
