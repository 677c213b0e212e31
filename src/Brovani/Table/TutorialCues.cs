namespace Brovani.Table;

/// <summary>How the table's widgets point at things and move the tutorial on.</summary>
internal static class TutorialCues
{
    public const float FingerDelay = .5f;

    public static bool IsRunning => GetModel<IUserModel>().UserData.novice;

    /// <summary>A step that ends after the tutorial was skipped leads nowhere.</summary>
    public static void Advance()
    {
        if (IsRunning) GetSystem<INoviceSystem>().TryNextStep();
    }

    extension(Button button)
    {
        public void Point(bool reverse = false, float delay = FingerDelay) =>
            button.Finger(button.GetComponentInParent<UIPanel>()!, reverse, delay);

        public void OnNextClick(Action action)
        {
            button.Clicked += Once;

            void Once()
            {
                button.Clicked -= Once;
                action();
            }
        }
    }
}
