/*
 * Lets a tester step a clock value unit by unit and stores its distance from the game's time in
 * the debug service. Show takes a fresh starting value, the plus and minus rows move it, and Store
 * records the mode and offset. The titles are redrawn in every frame from the game's clock.
 */
using System.Globalization;

namespace DebugMenu;

/// <summary>Stores the offset of a manual clock. The game's own clock does not follow it.</summary>
public sealed class ManualTimeMenu : Menu
{
    private static readonly Color ManualColor = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The value being edited. It stands still between presses, and steps on different units add up
    /// in it.
    /// </summary>
    private DateTime _clockValue;
    private bool _isManual;

    private static DateTime Now => QVTimeUtil.GetDateTime(QVTimeUtil.GetNow());

    public override void Show()
    {
        _clockValue = Now;
        _isManual = DebugService.IsManualDateTime();

        var items = CreateList();
        var clock = items.AddItem("");
        // The mode is read again in each frame, so the colour changes as soon as Store has run.
        items.KeepDrawing(() => clock.SetTitle(
            "設定時刻: " + Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture),
            _isManual ? ManualColor : Color.White));
        items.AddItem("サーバー時刻と同期", () => Store(isManual: false, diff: 0));

        AddUnit(items, "年", time => time.Year, step => _clockValue.AddYears(step));
        AddUnit(items, "月", time => time.Month, step => _clockValue.AddMonths(step));
        AddUnit(items, "日", time => time.Day, step => _clockValue.AddDays(step));
        AddUnit(items, "時", time => time.Hour, step => _clockValue.AddHours(step));
        AddUnit(items, "分", time => time.Minute, step => _clockValue.AddMinutes(step));
        AddUnit(items, "秒", time => time.Second, step => _clockValue.AddSeconds(step));
    }

    protected override void OnCreate() => Title = "時刻設定";

    /// <summary>
    /// The two functions tie a row to its unit: one reads it for the title, the other returns the
    /// edited value moved by one step. DateTime handles carries, so a month added to 31 January
    /// gives the last day of February.
    /// </summary>
    private void AddUnit(ListView items, string name, Func<DateTime, int> read, Func<int, DateTime> moved)
    {
        var item = items.AddChangeValueItem(name, isPlus =>
        {
            _clockValue = moved(isPlus ? 1 : -1);
            // The offset is taken from the present moment: opened at 12:00:00 and moved up an hour
            // ten seconds later, it is 3590 seconds, not 3600.
            Store(isManual: true, QVTimeUtil.GetUnixTime(_clockValue) - QVTimeUtil.GetNow());
        });
        items.KeepDrawing(() => item.SetTitle($"{name}: {read(Now)}"));
    }

    private void Store(bool isManual, long diff)
    {
        _isManual = isManual;
        DebugService.SetManualDateTime(isManual, diff);
    }
}
