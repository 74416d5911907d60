namespace Zemble.Services;

/// <summary>Keeps scheduled reminders and shows them. A world that is given none uses <see cref="DesktopReminders"/>.</summary>
public interface IReminderService
{
    void RegisterChannel(ReminderChannel channel);

    void Send(int id, Reminder reminder, string channelId);

    void Cancel(int id);

    void CancelAll();
}

public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that fires at a local time, and again at intervals if it has a <paramref name="Repeat"/>.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime, TimeSpan? Repeat = null)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
