/*
 * Steers the runner by dragging a held pointer sideways. Each Step samples the live hazards,
 * updates the count of balls still wanted, replans the line when that is due, and then moves the
 * hand towards it. The order matters: the plan reads the hazard samples and the appetite that the
 * ball count sets, and steering reads the plan.
 */
namespace Halden.Tools.Playing.Running;

/// <summary>Drags the runner of one level along the best line.</summary>
internal sealed class Driver
{
    private const float SightDistance = 45f;
    private const float PlanSeconds = 0.15f;
    private const int MostAgility = 3;
    private const float LeadSeconds = 0.06f;
    private const float FullDragPixels = 30f;
    private const float DragSampleSeconds = 1f / 60f;
    private const float ScreenMargin = 40f;
    private const float RegripPixels = 240f;

    // A ball too many is still better than one of the wrong colour.
    private const float Satiety = -0.1f;

    private readonly PlayerCtl runner;
    private readonly Hand hand;
    private readonly Course course;
    private readonly Line line;
    private readonly List<Pickup> balls;
    private int ballsWanted = int.MaxValue;
    private float planDue;
    private Vector2 grip = Hand.Rest;

    public Driver(PlayerCtl runner, Hand hand, float share)
    {
        (this.runner, this.hand, course) = (runner, hand, new Course(runner));
        line = new Line(runner, course);
        balls = [.. course.Pickups.Where(pickup => pickup.Color != null)];
        if (share < 1f)
        {
            line.Plan(course.Rows.Length * Course.RowLength, MostAgility, foresee: false);
            // The whole course is planned once with moving obstacles ignored, to learn how many
            // balls a good line collects. With 21 on the line and a share of 0.5, 11 are wanted.
            ballsWanted = (int)MathF.Ceiling(line.CountBalls() * share);
        }
    }

    // Steering goes by pixels per sixtieth of a second, so the hand's top speed bounds the swerve at any frame rate.
    private int Agility
    {
        get
        {
            const float Spare = 0.6f;
            float sideways = Hand.TopSpeed * Spare * DragSampleSeconds / FullDragPixels * runner.playerLeftRightSpeed;
            // Converts sideways speed to columns per row: at 5 units a second both sideways and
            // forwards, a row of 0.25 allows 2.5 columns, cut to 2.
            return Math.Clamp((int)(sideways / runner.moveSpeed * Course.RowLength / Line.ColumnWidth), 1, MostAgility);
        }
    }

    public void Step()
    {
        foreach (var hazard in course.Hazards)
        {
            if (hazard.IsLive)
            {
                hazard.Watch(runner.rankTime);
            }
        }

        CountBallsTaken();
        if (runner.rankTime >= planDue)
        {
            planDue = runner.rankTime + PlanSeconds;
            line.Appetite = ballsWanted > 0 ? 1f : Satiety;
            line.Plan(SightDistance, Agility);
        }

        Steer();
    }

    private void CountBallsTaken()
    {
        // Runs backwards so that RemoveAt doesn't shift entries still to be checked.
        for (int i = balls.Count - 1; i >= 0; i--)
        {
            if (!balls[i].IsThere)
            {
                // One that was missed has faded away; one that was taken is only switched off.
                ballsWanted -= balls[i].Object.IsAlive() && balls[i].Color == runner.playerColorKind ? 1 : 0;
                balls.RemoveAt(i);
            }
        }
    }

    private void Steer()
    {
        if (!hand.IsDown)
        {
            hand.PressAt(grip);
            return;
        }

        if (runner.playerFSM.currName is not (PlayerState.Move or PlayerState.JumpMove))
        {
            return;
        }

        var place = runner.Transform.Position;
        // Looks at least one and a half frames ahead; at 20 frames a second that is 0.075 s
        // instead of 0.06.
        float lead = MathF.Max(LeadSeconds, 1.5f * Time.Delta);
        float sideways = (line.XAt(place.Z + (runner.moveSpeed * lead)) - place.X) / lead;
        // Scaled by real frame time, so full drag is 30 pixels in a sixtieth of a second and 60 in
        // a thirtieth.
        float drag = Math.Clamp(sideways / runner.playerLeftRightSpeed, -1f, 1f) * FullDragPixels * Time.RealDelta / DragSampleSeconds;
        float x = hand.Position.X + drag;
        if (x is < ScreenMargin or > (Screen.Width - ScreenMargin))
        {
            // Near the screen's edge the hand lifts, and the next Step presses 240 pixels back
            // against the drag, which leaves room to go on the same way.
            grip = Hand.Rest.WithX(x - (MathF.Sign(drag) * RegripPixels));
            hand.Lift();
        }
        else
        {
            hand.MoveTowards(hand.Position.WithX(x));
        }
    }
}
