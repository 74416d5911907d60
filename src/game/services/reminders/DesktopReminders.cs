namespace Zemble.Services;

/// <summary>
/// Keeps the schedule in the save, and hands a reminder to the desktop's notifier when it falls due while the game runs.
/// One whose time passed while the game was closed is never shown.
/// </summary>
public sealed class DesktopReminders : PersistentService<DesktopReminders>, IReminderService
{
    public const string ScheduleKey = "reminder_schedule";

    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestRepeat = TimeSpan.FromDays(366);

    private Dictionary<int, Reminder> schedule = [];
    private DateTime nextDue = DateTime.MaxValue;

    public IReadOnlyDictionary<int, Reminder> Schedule => schedule;

    /// <summary>A desktop's notifier has no channels.</summary>
    public void RegisterChannel(ReminderChannel channel) { }

    public void Send(int id, Reminder reminder, string channelId)
    {
        schedule[id] = reminder;
        Save();
    }

    public void Cancel(int id)
    {
        if (schedule.Remove(id))
            Save();
    }

    public void CancelAll()
    {
        schedule.Clear();
        Save();
    }

    protected override void OnServiceCreate()
    {
        schedule = (Stored.GetJson<Dictionary<int, Reminder>>(ScheduleKey) ?? []).Where(entry => IsSound(entry.Value)).ToDictionary();
        TakeDue();
    }

    protected override void OnUpdate()
    {
        if (Time.Now < nextDue)
            return;
        foreach (var reminder in TakeDue())
            App.Platform.Notify(reminder.Title, reminder.Text);
    }

    private static bool IsSound(Reminder? stored) =>
        stored is { Title: not null, Text: not null }
        && (stored.Repeat is not { } every || (every >= ShortestRepeat && every <= LongestRepeat));

    /// <summary>Each reminder that is due comes out once, however many of its repeats have passed.</summary>
    private List<Reminder> TakeDue()
    {
        var now = Time.Now;
        var due = schedule.Where(entry => entry.Value.FireTime <= now).ToDictionary();
        foreach (var (id, reminder) in due)
        {
            if (reminder.Repeat is { } every)
                schedule[id] = reminder with { FireTime = now.AddTicks(every.Ticks - (now - reminder.FireTime).Ticks % every.Ticks) };
            else
                schedule.Remove(id);
        }
        Save();
        return [.. due.Values];
    }

    private void Save()
    {
        Stored.SetJson(ScheduleKey, schedule);
        nextDue = schedule.Values.Select(reminder => reminder.FireTime).Append(DateTime.MaxValue).Min();
    }
}
