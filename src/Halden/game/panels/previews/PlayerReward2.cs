using Vorn;

/// <summary>The win panel's prize: one outfit or head, turning on the spot.</summary>
public sealed class PlayerReward2 : Behaviour
{
    private const float TurnSeconds = 4f;

    /// <summary>Holds an object for each outfit, named as in the catalogue.</summary>
    public Transform equip;

    /// <summary>Holds an object for each head, named as in the catalogue.</summary>
    public Transform head;

    private Tween? m_Turn;

    public void SetEquipShow(int id, string matName) => Show(equip, matName, Vector3.UnitZ);

    public void SetHeadShow(int id, string objName) => Show(head, objName, Vector3.UnitY);

    public void HideAll()
    {
        m_Turn?.Kill();
        foreach (var skin in equip.Children.Concat(head.Children))
        {
            skin.SceneObject.SetActive(false);
        }
    }

    protected override void OnWake() => SceneObject.SetAllLayer(Layers.Preview);

    protected override void OnDisable() => m_Turn?.Kill();

    private void Show(Transform point, string name, Vector3 axis)
    {
        HideAll();
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        // A skin that was shown before stopped in mid-turn, and a loop from there would jump.
        var skin = point.Require(name);
        var rest = skin.LocalEulerAngles * (Vector3.One - axis);
        skin.LocalEulerAngles = rest;
        skin.SceneObject.SetActive(true);
        m_Turn = skin.TweenLocalRotation(rest + (axis * 360f), TurnSeconds, Turning.Beyond360)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }
}
