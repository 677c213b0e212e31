/*
 * Shows both totals and whose turn it is. Initialize sets the user's turn at once and listens for
 * turn changes; ShowTurn then animates the slab and both sides together.
 */
namespace Brovani.Table;

/// <summary>The score bar of a match: both players, and a slab that swings to the one whose turn it is.</summary>
public sealed partial class UIMultiTurnBar : UIElement
{
    private readonly int[] _scores = new int[2];

    public void Initialize()
    {
        SetPlayerInfo();
        _boardSkeleton.Play(LeftIdle);
        // The user's side starts at rest (false) and the opponent's in its dimmed look (true).
        for (int player = 0; player < _sides.Length; player++) _sides[player].Turns.ForEach(part => part.ForceInitialize(player != 0));
        // The registration ends when the bar is disabled, so Initialize has to run again for the
        // next game.
        TypeEventSystem.Global.Register<TogglePlayerEvent>(turn => ShowTurn(turn.PlayerIndex)).UnRegisterWhenDisabled(this);
    }

    public void SetPlayerInfo()
    {
        UserPortrait.Show(_sides[0].Name, _sides[0].Avatar);
        _sides[1].Name.Text = GetModel<IGameModel>().Players.ElementAtOrDefault(1)?.PlayerInfo?.name ?? "";
    }

    public void SetScore(int playerIndex, int score)
    {
        _scores[playerIndex] = score;
        _sides[playerIndex].Score.Text = score.ToString();
    }

    public int GetScore(int playerIndex) => _scores[playerIndex];

    protected override void OnDisable() => _boardSkeleton.Stop();

    private void ShowTurn(int playerIndex)
    {
        _boardSkeleton.Play(lastLoop: false, playerIndex == 0 ? [ToLeft, LeftIdle] : [ToRight, RightIdle]);
        // For player 1, side 0 gets true and dims while side 1 gets false and returns to rest.
        for (int player = 0; player < _sides.Length; player++) _sides[player].Turns.ForEach(part => part.CallMe(player != playerIndex));
    }
}
