namespace Rollcrest.Content;

/// <summary>The sheets in tables/. Each run gets its own rows, since the game changes some in memory.</summary>
public static class BuiltInTables
{
    const int PreAnnouncementId = 3, PreAnnouncementDays = 10;

    public static T Load<T>() where T : Table, new()
    {
        var table = new T();
        Fill(table);
        return table;
    }

    /// <summary>A copy of each for reading only: a bundle that replaces some tables is judged together with ours.</summary>
    public static void Register(Library library)
    {
        foreach (var table in TableBundle.Replaceable())
        {
            library.Add<Table>(TableBundle.BuiltInName(table.Name), () =>
            {
                Fill(table);
                return table;
            });
        }
    }

    public static void Fill(Table table)
    {
        var sheet = $"tables/{table.Name}.csv";
        if (Embedded.In("tables").Contains(sheet)) table.Fill(Embedded.ReadText(sheet));
        if (table is Activity events) FollowCalendar(events);
    }

    /// <summary>Without a server to schedule them, events run month by month, and each month's last days announce the next.</summary>
    static void FollowCalendar(Activity events)
    {
        var month = Clock.Now.Date.AddDays(1 - Clock.Now.Day);
        var next = month.AddMonths(1);
        foreach (var row in events.Entities.Where(row => row.endTime == 0))
        {
            row.startTime = UnixSeconds(row.activityId == PreAnnouncementId ? next.AddDays(-PreAnnouncementDays) : month);
            row.endTime = UnixSeconds(next) - 1;
        }
    }

    static int UnixSeconds(DateTime local) => (int)new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToUnixTimeSeconds();
}
