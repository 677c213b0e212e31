/*
 * Shows chests and shared effects on a backdrop, and the epic race's reward strip in a running
 * game. Effects such as the burst and the confetti are told to play only after their nodes are
 * shown, with waits between the starts where the motions differ in length. Those waits and the
 * settle time together decide which moment of each motion the picture holds.
 */
namespace Brovani.Workbench;

/// <summary>The chests and the shared effects, each caught in the middle of its motion.</summary>
internal sealed class EffectShots : Shots
{
    public EffectShots()
    {
        Bare("Effects", ShowEffects, settle: .15f);
        Bare("Effects-confetti", ShowConfetti, settle: .9f);
        Sheet("LoadingMask", () => Backdrop().Add(new LoadingMask()));
        // The strip as a race's prize shows it, under its title and chest: with a new skin, and with coins and dice only.
        Game("UIEpicRaceReward", game =>
        {
            var (withSkin, withoutSkin) = (new UIEpicRaceReward(210), new UIEpicRaceReward(210));
            game.Show(Backdrop().Add(Column(80,
                Ribbon("RACE PRIZES", width: 760).Height(150),
                Group(Effects.Rays(900), Chests.Chest(BoxType.GOLDEN, 440)).Size(500),
                withSkin, withoutSkin)));
            // Both strips are on screen before their rewards are set.
            withSkin.SetReward([
                new RewardData { count = 200 }, new RewardData { id = RewardData.DiceId, count = 5 },
                new RewardData { rewardType = RewardType.Skin, id = 30, count = 1 }]);
            withoutSkin.SetReward([new RewardData { count = 400 }, new RewardData { id = RewardData.DiceId, count = 6 }]);
        }, settle: 1);
    }

    private static void ShowEffects(GameDriver game)
    {
        // Three chests of each type fill one row of the three-column grid. The indexing below,
        // type * 3 + n, relies on the types' values running from 0 without gaps.
        var chests = Enum.GetValues<BoxType>().SelectMany(type => Enumerable.Range(0, 3).Select(_ => Chests.Chest(type, 290))).ToArray();
        var (sweep, star, burst, trail) = (Effects.Sweep(), Effects.TwinklingStar(170), Effects.Burst(), Effects.Trail().At(-110, -60));
        var box = new CommonRewardBox(BoxType.GOLDEN);
        game.Show(Backdrop().Add(Grid(3, new Vector2(330, 340), new Vector2(20, 30), [
            .. chests.Select(chest => Group(chest)),
            Cell("rays", Effects.Rays(360)),
            Cell("glow", Effects.Glow(300)),
            Cell("sparkles", Effects.Sparkles(260, 220)),
            Cell("burst", burst),
            Cell("twinkling star", star),
            Cell("trail", trail),
            Cell("sweep", Slab(Tone.Green).Size(300, 130).Add(sweep)),
            Cell("aura", Effects.Aura(280)),
            Cell("reward box", box)])));

        box.Initialize();
        box.SetProgress("3/12");
        // The waits add up to 1.45 before the burst, so a trail that starts at 1 and takes .6 is
        // then three quarters along its path.
        trail.TweenAnchored(new Vector2(130, 80), .6f).Delayed(1).Eased(Ease.Linear);
        // The third chest of each row plays its open clip from the start, the second begins its
        // opening clip .9 later, and the first is left as built.
        foreach (var type in Enum.GetValues<BoxType>()) chests[(int)type * 3 + 2].PlayNow(type.OpenClip());
        game.Wait(.9f);
        foreach (var type in Enum.GetValues<BoxType>()) chests[(int)type * 3 + 1].PlayNow(type.OpeningClip());
        game.Wait(.35f);
        sweep.Play();
        star.Play();
        game.Wait(.2f);
        // Played last, so that only the settle time of .15 passes before the picture.
        burst.Play();

        static Node Cell(string caption, SceneObject effect) => Group(effect, new Label(caption, 30).Pin(Align.Bottom));
    }

    private static void ShowConfetti(GameDriver game)
    {
        UIParticleSystem[] confetti =
            [Effects.Confetti(65).Pin(Align.Left, 0, -400), Effects.Confetti(115).Pin(Align.Right, 0, -400), Effects.ConfettiRain()];
        game.Show(Backdrop().Add(Effects.Rays(1200), Chests.Chest(BoxType.GOLDEN, 520).Looping(Chests.Waiting)).Add(confetti));
        foreach (var effect in confetti) effect.Play();
    }
}
