using Halden.Tools.Modelling.Soft;

namespace Halden.Tools.Art.Cast;

/// <summary>The joints of a figure's right side, and the bones that everyone in the cast has.</summary>
public sealed record Biped(Vector3 Hips, Vector3 Neck, Vector3 Shoulder, Vector3 Elbow, Vector3 Hand, Vector3 Hip, Vector3 Ankle)
{
    public Vector3 Knee => (Hip + Ankle) / 2f;

    public Bone[] Bones
    {
        get
        {
            float splay = MathF.Atan2(Elbow.X - Shoulder.X, Shoulder.Y - Elbow.Y) * Maths.RadToDeg;
            return
            [
                new("Root", null, Vector3.Zero),
                new("Hips", "Root", Hips),
                new("Chest", "Hips", Vector3.Lerp(Hips, Neck, 0.35f)),
                new("Head", "Chest", Neck),
                .. new Bone("ArmR", "Chest", Shoulder, splay).BothSides(),
                .. new Bone("ForearmR", "ArmR", Elbow, splay).BothSides(),
                .. new Bone("ThighR", "Hips", Hip).BothSides(),
                .. new Bone("ShinR", "ThighR", Knee).BothSides(),
                .. new Bone("FootR", "ShinR", Ankle).BothSides(),
            ];
        }
    }

    /// <summary>Melts on both arms, by their radii at the shoulder, the wrist and the fist.</summary>
    public void AddArms(Flesh flesh, float shoulder, float wrist, float fist)
    {
        float elbow = (shoulder + wrist) / 2f;
        flesh.Add("ArmR", Blob.Limb(Shoulder, shoulder, Elbow, elbow), 0.05f);
        flesh.Add("ForearmR", Blob.Limb(Elbow, elbow, Hand, wrist).Melt(Blob.Ball(Hand, fist), 0.03f), 0.005f);
    }

    /// <summary>Melts on both legs, by their radii at the hip and the ankle, with feet that stand on y = 0.</summary>
    public void AddLegs(Flesh flesh, float hip, float ankle, Vector3 foot)
    {
        float knee = (hip + ankle) / 2f;
        flesh.Add("ThighR", Blob.Limb(Hip, hip, Knee, knee), 0.05f);
        flesh.Add("ShinR", Blob.Limb(Knee, knee, Ankle, ankle), 0.005f);
        flesh.Add("FootR", Blob.Egg(new Vector3(Ankle.X, foot.Y, Ankle.Z + (foot.Z / 3f)), foot), 0.04f);
    }
}
