namespace Halden.Game;

/// <summary>A panel that pays diamonds: they burst out, fly to its counter, and the counter runs up.</summary>
public abstract class DimondPanel : GamePanel
{
    /// <summary>The seconds that a burst takes to reach the counter.</summary>
    protected const float BurstSeconds = 1f;

    protected const int MaxBurst = 50;

    private const float CountSeconds = 0.6f;

    [Authored] protected Text m_DimondText;
    [Authored] protected SceneObject m_DimondFly;
    [Authored] protected UiRect m_ToastRoot;
    [Authored] protected UiRect m_FlyDimondTarget;

    /// <summary>How far a burst spreads from the toast root, across and up; a flat one keeps clear of what is above it.</summary>
    [Authored] protected Vector2 m_BurstSpread = new(150f, 150f);

    protected void ShowDimondNum() => m_DimondText.Value = Game.m_DimondNum.ToString();

    protected void BurstDimonds(int count)
    {
        for (int i = 0; i < Math.Min(count, MaxBurst); i++)
        {
            FlyDimond();
        }
    }

    protected void FlyDimond()
    {
        if (PopUp(m_DimondFly, Vector3.Zero, 1f) is not { } dimond)
        {
            return;
        }

        var scatter = Rng.InsideUnitCircle() * m_BurstSpread;
        new Sequence()
            .Append(dimond.TweenLocalPosition(scatter.WithZ(0f), Rng.Range(0.4f, 0.5f)).WithEase(Ease.OutSine))
            .AppendPause(Rng.Range(0.1f, 0.2f))
            .Append(dimond.TweenPosition(m_FlyDimondTarget.Transform.Position, Rng.Range(0.5f, 1f)).WithEase(Ease.OutQuart))
            .OnComplete(() => dimond.SceneObject.SetActive(false));
    }

    /// <summary>Grows a copy from nothing under the toast root. Null once that root has gone with the level's pools.</summary>
    protected Transform? PopUp(SceneObject template, Vector3 localPosition, float scale)
    {
        if (!m_ToastRoot.IsAlive())
        {
            return null;
        }

        var copy = template.Copy(m_ToastRoot.Transform).Transform;
        copy.LocalPosition = localPosition;
        copy.LocalScale = Vector3.Zero;
        copy.TweenScale(scale, 0.3f).WithEase(Ease.OutBack);
        return copy;
    }

    /// <summary>Sets and stores the balance at once; only the counter takes its time.</summary>
    protected Tween TweenDimondValue(int target, float delay = BurstSeconds)
    {
        int before = Game.m_DimondNum;
        Game.m_DimondNum = target;
        Game.SaveData();
        return Tweens.Count(before, target, CountSeconds, shown => m_DimondText.Value = shown.ToString())
            .WithDelay(delay).WithTarget(this);
    }

    protected override void OnClose() => Game.m_Pool.DestroyPool(m_DimondFly);
}
