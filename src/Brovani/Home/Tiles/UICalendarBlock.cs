/*
 * Draws the home tile of the daily challenge and guards its entrance. Enabling the tile starts
 * CountDown, which rewrites the title once a second until the unlock time and then sets the saved
 * unlock flag. Open looks only at that flag, so a tap gets the lock tip until the routine has set
 * it.
 */
namespace Brovani.Home;

/// <summary>The daily challenge's tile. Until the calendar opens it is grey, and counts down in place of its title.</summary>
public sealed class UICalendarBlock(UIHomePanel homePanel) : UIComponent
{
    private const string Title = "Challenge";
    private static readonly Wait Second = Wait.Seconds(1);

    private readonly SideButton _button = SideIcon(Title, Icons.Calendar);
    private UIHomeIcon _icon = null!;

    private static CalendarData Calendar => GetModel<ICalendarModel>().Data;

    protected override Node Layout()
    {
        _icon = new UIHomeIcon(homePanel, _button.Emblem);
        return _button.OnClick(Open);
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    private static void Open()
    {
        if (!Calendar.unlock)
        {
            UILockTipsPanel.Explain<TextCalendarCD>("CHALLENGE", GameManager.Instance.textContent.calendarCooldown);
            return;
        }

        UIRoot.HandInputTo<UICalendarPanel>();
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UIHelper.PlayBlackPanel<UICalendarPanel>(uiLevel: UILevel.PopUI);
    }

    private IEnumerator CountDown()
    {
        var time = GetUtility<ITimeUtility>();
        // A set flag ends the wait even with time left. With 1 second left the loop shows it and
        // waits once more; at 0 or below it falls through, as it does on a later enable, and the
        // lines below restore title and look.
        while (!Calendar.unlock && Calendar.unlockTimestamp - time.GetCurrentTimestamp() is > 0 and var seconds)
        {
            _button.Title.ShowTime(GenericTimeMethod.SecondsLeft(seconds));
            Lock(true);
            yield return Second;
        }

        Calendar.unlock = true;
        _button.Title.Text = Title;
        Lock(false);
    }

    private void Lock(bool locked)
    {
        _button.Lock.SetActive(locked);
        if (locked) _icon.Inactive();
        else _icon.Active();
    }
}
