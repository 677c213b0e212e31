/*
 * Sets out the house's building blocks on sheets: buttons, bars, tiles, dialogs and a page. Pieces
 * and Tiles each build a full board; the dialog sheets lay Offer over the tiles and Farewell over
 * a plain backdrop, and TaskPage fills a page with rows. Opened stands between a dialog and its
 * sheet to start its motion. Pieces whose state is set by a separate call or property are held in
 * variables, set, and only then put into the tree.
 */
namespace Brovani.Workbench;

/// <summary>The house pieces, all together and at work in a dialog and a page.</summary>
internal sealed class HouseShots : Shots
{
    public HouseShots()
    {
        Sheet("House-pieces", Pieces);
        Sheet("House-tiles", Tiles);
        Sheet("House-dialog", () => Group(Tiles(), Opened(Offer())).Fill());
        Sheet("House-dialog-crowned", () => Backdrop(Tone.Violet).Add(Opened(Farewell())));
        Sheet("House-page", TaskPage);
    }

    private static Node Pieces()
    {
        var (on, disabled) = (Switch("Sound"), Button("LOCKED", Tone.Green));
        var (steps, ring, spinner) = (StepBar(Tone.Green, 380), RingBar(Tone.Blue, 110), Spinner(100));
        on.SetInitializationValue(true, null);
        disabled.Interactable = false;
        steps.SetProgress(3, 5);
        ring.SetPercent(.62f);
        spinner.Play();
        // In the paper block, four wells show the rewards of ids 0 to 3, with 250 of the first and
        // 3 of each other, so that long and short counts stand side by side.
        return Backdrop().Add(Column(36,
            Ribbon("HOUSE PIECES").Height(100),
            Row(24, new[] { Tone.Gold, Tone.Green, Tone.Blue, Tone.Coral, Tone.Violet, Tone.Teal, Tone.Ivory, Tone.Night }
                .Select(tone => Slab(tone, 30, 10).Size(104).Add(Headline("6", 60, tone)))),
            Row(24, VideoButton("CLAIM x2"), disabled),
            Row(24, BackArrow(), IconButton("Settings", Icons.Gear), IconButton("Sound", Icons.Sound, tone: Tone.Blue),
                RoundButton("Help", Icons.Help, Tone.Teal), CloseCross(), Button("A VERY LONG CAPTION", Tone.Gold).Size(420, 96)),
            Tabs("DAILY", "WEEKLY", "TROPHIES").Width(960),
            Column(30,
                Row(30, Body("Ink on paper"), Caption("and a caption"), on, Switch("Music")).Scaled(.94f),
                Row(40, Bar(Tone.Gold, 340).Show(2, 3), Bar(Tone.Green, 260).Show(1, 12), ring.Add(Body("39", 38)), Padlock()),
                Row(20, Enumerable.Range(0, 4).Select(id => PaperWell().Size(200, 180).Add(Prize().Show(Reward(id, id == 0 ? 250 : 3))))))
                .Padded(36).Width(1020).Backed(Surfaces.Paper()),
            Row(36, steps, Countdown("1d 04h"), Chip("Level 7"), spinner),
            Row(36, AvatarFrame(140, Face()), AvatarFrame(140, Face(), Tone.Gold).Add(RedDot()),
                GoldText("YOU WIN!", 80), Space(150).Add(Finger().At(-60, 60))),
            Row(36, Picture(Icons.Mascot, 240),
                ChatBubble("Tap a die to <color=#F0456B>hold</color> it, then roll the others again!", 680, Align.Left))));
    }

    private static Node Tiles()
    {
        FeatureTile journey = WideTile("Journey", Icons.Flag, Tone.Teal), cup = WideTile("Championship", Icons.Trophy, Tone.Violet);
        FeatureTile race = TallTile("Leaderboard", Icons.Podium, Tone.Blue), puzzle = TallTile("Puzzle", Icons.Puzzle, Tone.Coral);
        var (bowling, daily) = (TallTile("Bowling", Icons.Bowling, Tone.Gold), SideIcon("Daily", Icons.GiftCoral));
        var challenge = SideIcon("Challenge", Icons.Calendar);
        // The statuses are fixed texts, so the sheet depends on no game state.
        journey.SetStatus("Level 7");
        cup.SetStatus("1d 04h", Icons.Clock);
        race.SetStatus("3rd");
        puzzle.SetStatus("12/24");
        bowling.SetStatus("4 games");
        bowling.Locked = true;
        // Two dots and a lock are switched on directly; the other tiles keep theirs as built.
        foreach (var mark in new[] { cup.Dot, daily.Dot, challenge.Lock }) mark.SetActive(true);
        return Backdrop().Add(Column(40,
            Row(46, AvatarFrame(120, Face()), Counter(Icons.Coin, "1250", () => { }), Counter(Icons.Die, "5", () => { }),
                IconButton("Settings", Icons.Gear)),
            new Image(Icons.Logo),
            Row(130, Column(24, daily, SideIcon("Tasks", Icons.Tasks)), Picture(Icons.Mascot, 400),
                Column(24, SideIcon("04:12", Icons.GiftTeal), challenge)),
            Row(24, journey, cup),
            Row(24, race, puzzle, bowling),
            Space(110).Add(Bar(Tone.Gold, 700).Show(2, 3).Add(Picture(Icons.GiftViolet, 124).Anchored(Align.Right, 0, 12))),
            Row(28, Button("SOLO", Tone.Blue).Size(370, 180), Button("PLAY", Tone.Green).Size(622, 180))));
    }

    /// <summary>
    /// The close action is empty and the buttons are given none, since a sheet is only looked at.
    /// </summary>
    private static DialogFrame Offer() => Dialog("FREE DICE", () => { },
        PaperWell().Size(760, 300).Add(Halo(Color.White, 420), Prize(size: 250).Show(Reward(RewardData.DiceId, 5))),
        Body("Watch a short video and get five extra rolls for your next games."),
        Row(32, Button("LATER", Tone.Blue).Width(300), VideoButton("GET").Width(430)));

    /// <summary>
    /// Takes null where Offer takes a close action, and puts tones and a trophy crown on the
    /// finished frame.
    /// </summary>
    private static DialogFrame Farewell() => Dialog("A RATHER LONG FAREWELL", null,
        Body("This game will be lost."),
        Column(16, Button("STAY", Tone.Green), TextButton("Quit anyway"))).Toned(Tone.Blue, Tone.Gold).Crowned(Picture(Icons.Trophy, 340));

    /// <summary>
    /// The row number, done, is also the progress out of five and sets the prize, 40 * done * done:
    /// 40, 160, 360, 640 and 1000 coins. Only the fifth row is full, so it alone has CLAIM and the
    /// others GO.
    /// </summary>
    private static Node TaskPage() => Page("TASKS", () => { }, Tone.Teal,
        Column(40, Tabs("DAILY", "WEEKLY")).Pin(Align.Top, 0, -40).Add(Enumerable.Range(1, 5).Select(done => Row(30,
            Prize(size: 140).Show(Reward(RewardData.CoinId, 40 * done * done)),
            Column(22, Body("Win five games", 42), Bar(Tone.Green, 480).Show(done, 5)),
            done == 5 ? Button("CLAIM", Tone.Green).Size(240, 104) : Button("GO", Tone.Blue).Size(240, 104))
            .Size(1020, 200).Backed(Surfaces.Paper())))).Trailing(Counter(Icons.Coin, "1250"));

    // No panel stands behind these sheets to play the dialog's tweens.
    private static DialogFrame Opened(DialogFrame dialog)
    {
        // The search for tweens is inside the delayed callback, so it covers the dialog's children
        // as they are when it runs, not as they are while the sheet is being built.
        Tween.After(0, () => dialog.GetComponentsInChildren<UITween>().ForEach(tween => tween.OnOpen()));
        return dialog;
    }

    /// <summary>
    /// Only id and count are set, so rewardType stays at its default.
    /// </summary>
    private static RewardData Reward(int id, int count) => new() { id = id, count = count };

    private static Sprite Face() => Sprite.FromSvg(ShippedContent.Default.Avatars.DefaultSvg);
}
