
/*
 * Covers the weekly sign-in, whose last slot and day are kept in StoredSettings. signAbleIndex is
 * the slot open today and lastSignIndex the one signed last; both are -1 when there is none.
 */
namespace Vorn.Tests.Core.Records;

public class SignSystemTests
{
    /// <summary>
    /// The second row is today. A sign of today or later opens nothing and yesterday's opens the
    /// next slot, while a finished week, a gap or an unreadable day starts again at slot 0.
    /// </summary>
    [Theory]
    [InlineData(2, "03/15/2026", -1, 2)]
    [InlineData(2, "03/14/2026", -1, 2)]
    [InlineData(2, "03/13/2026", 3, 2)]
    [InlineData(6, "03/13/2026", 0, -1)]
    [InlineData(2, "03/12/2026", 0, -1)]
    [InlineData(2, "soon", 0, -1)]
    public void The_stored_sign_decides_the_slot_of_the_day_at_every_start(int index, string day, int open, int last) => Sandbox.Run(rig =>
    {
        StoredSettings.SetInt("signindex_key_week_1298", index);
        StoredSettings.SetString("sign_key_week_1298", day);

        foreach (var week in new[] { SignSystem.S.weekSignState, SignSystem.ResetInstance().weekSignState })
        {
            Assert.Equal((open, last), (week.signAbleIndex, week.lastSignIndex));
        }
    });

    [Fact]
    public void One_slot_opens_each_day_and_an_excused_day_keeps_the_streak() => Sandbox.Run(rig =>
    {
        int changes = 0;
        EventSystem.S.Register(EngineEventID.OnSignStateChange, (_, _) => changes++);
        SignSystem.S.InitSignSystem();
        _ = Timer.S;
        var week = SignSystem.S.weekSignState;

        string signed = "";
        for (int day = 0; day < 10; day++)
        {
            if (day == 2)
            {
                week.Reset2NextSignDay();
            }

            signed += week.Sign() ? week.lastSignIndex : "-";
            Assert.False(week.Sign());
            rig.Skip(TimeSpan.FromDays(1));
        }

        // Day 2 is excused, so its Sign fails and day 3 goes on with slot 2; after slot 6 the week
        // starts over.
        Assert.Equal(("01-2345601", 10), (signed, changes));
    });
}
