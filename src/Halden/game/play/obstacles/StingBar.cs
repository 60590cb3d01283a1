/// <summary>A spiked bar that sweeps round its post.</summary>
public sealed class StingBar : ItemBase
{
    public int rotSpeed = 150;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (start)
        {
            Transform.Rotate(Vector3.Down * rotSpeed * Time.Delta);
        }
    }
}
