/*
 * Pictures the jigsaw event: contact sheets of the puzzle art, then the board in its states. Board
 * prepares the jigsaw system, opens the event from its home tile, and runs a last action on the
 * open board. StartAt serves many of the preparations by winning a given number of pictures and
 * pieces.
 */
namespace Brovani.Workbench;

/// <summary>The jigsaw event: its pictures, the board in each of its states, and the postcards.</summary>
internal sealed class JigsawShots : Shots
{
    public JigsawShots()
    {
        // Three pictures go to a sheet in path order and the last sheet takes what is left, so 7
        // files give sheets of 3, 3 and 1.
        foreach (var (sheet, pictures) in Directory.GetFiles(ContentFiles.PathOf("puzzles")).Order().Chunk(3).Index())
        {
            Sheet($"Jigsaw-pictures-{sheet + 1}", () => Column(20, pictures.Select(file =>
                new Image(GameResources.PuzzleArt(Path.GetFileNameWithoutExtension(file))).Width(Screen.Width - 20).Height(600))));
        }

        Board("home", open: false, prepare: (game, jigsaw) =>
        {
            StartAt(jigsaw, picture: 2, pieces: 4);
            game.Reload();
        });
        Board("start", (_, _) => { });
        Board("pieces", (_, jigsaw) => StartAt(jigsaw, picture: 2, pieces: 13));
        Board("reward", (_, jigsaw) => StartAt(jigsaw, picture: 1, pieces: 18));
        Board("next-part", (_, jigsaw) => StartAt(jigsaw, picture: 3, pieces: 9, claim: true));
        Board("next-part-sliding", (_, jigsaw) => StartAt(jigsaw, picture: 3, pieces: 9, claim: true), settle: .3f,
            then: game => game.Tap("PART"));
        Board("rules", (_, _) => { }, then: game => game.Tap("Rules"));
        Board("postcards", (_, jigsaw) => StartAt(jigsaw, picture: 2, pieces: 13), then: game => game.Tap("Postcards"));
        Board("preview", (_, jigsaw) => jigsaw.WinPictures(3), then: game => game.Tap("Coral Reef"));
        Board("time-up", (game, jigsaw) =>
        {
            StartAt(jigsaw, picture: 1, pieces: 5);
            game.Skip(TimeSpan.FromDays(10));
        });
        Board("flip", (_, jigsaw) => StartAt(jigsaw, picture: 0, pieces: 4), settle: 1.05f, then: game =>
        {
            game.Until(() => game.CanTap("GO"));
            // The event names the piece now in play, and goes out only once GO can be tapped.
            var piece = game.System<IJigsawSystem>().GetPlayPieceIndex(out _);
            TypeEventSystem.Global.Send(new JigsawPieceCompleteEvent(0, piece, Completed: true));
        });
        Board("guide", (game, _) => game.User.specialNovice.puzzleNoviceData.noviceGuide = true);
        Board("guide-go", (game, _) => game.User.specialNovice.puzzleNoviceData.noviceGuide = true, then: game => game.Tap("PLAY"));
    }

    private static void StartAt(IJigsawSystem jigsaw, int picture, int pieces, bool claim = false)
    {
        jigsaw.WinPictures(picture);
        jigsaw.StartNewJigsaw();
        // Claims before each win, so a won piece is taken before the next comes. After three
        // rounds two pieces are claimed and the third still waits, unless claim asks for it too.
        for (int i = 0; i < pieces; i++)
        {
            jigsaw.Claim();
            jigsaw.WinPieces(1);
        }

        if (claim) jigsaw.Claim();
        // Set after the last claim, so this value stands whatever the claims left there.
        GetModel<IJigsawModel>().Data.needClickPart = claim;
    }

    private void Board(
        string state, Action<GameDriver, IJigsawSystem> prepare, Action<GameDriver>? then = null, bool open = true, float settle = 2) =>
        Game($"Jigsaw-{state}", game =>
        {
            prepare(game, game.System<IJigsawSystem>());
            // With open false the picture stays on the home screen, and the last action is not
            // run.
            if (!open) return;
            game.Tap<UIJigsawBlock>();
            game.Wait(1);
            then?.Invoke(game);
        }, user => user.analyzingData.gamesPlayed = 4, settle);
}
