/*
 * Misspells an animator's parameter on purpose and checks that the mistake shows both in the
 * level's report and as a failure of the sandbox.
 */
using Halden.Tools.Playing;

namespace Halden.Tools.Tests.WholeGame;

public sealed class TroubleTests
{
    [Fact]
    public void A_name_that_the_runners_animator_lacks_ends_the_level_in_an_error_and_fails_the_run()
    {
        List<string> reports = [];
        // The report is collected inside, so PlayLevel has returned normally and it is the sandbox
        // that throws.
        var failure = Assert.Throws<InvalidOperationException>(() => Sandbox.Run(rig =>
        {
            var player = new Player(rig, level: 1);
            var animator = Sight.Runner!.Transform.Require("Body").SceneObject.RequireComponent<Animator>();
            // This call doesn't throw; the error only comes to light through the report and the
            // sandbox.
            animator.SetBool("Finnish", true);
            reports.Add(player.PlayLevel().ToString());
        }));

        Assert.Matches(@"result=error .*\(The animator controller 'Runner' of '.+' has no bool 'Finnish'\.\)$", reports.Single());
        Assert.Contains("no bool 'Finnish'", failure.Message);
    }
}
