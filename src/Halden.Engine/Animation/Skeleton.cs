namespace Halden.Engine;

/// <summary>The transforms that one animator moves, with the rest pose that they had when it found them.</summary>
internal sealed class Skeleton
{
    private const string Itself = ".";

    private readonly (Transform? Bone, BoneChannels Channels, BonePose RestPose)[] joints;

    public Skeleton(Transform root, AnimatorGraph graph)
    {
        joints = new (Transform?, BoneChannels, BonePose)[graph.Bones.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var (name, channels) = graph.Bones[i];
            if ((name == Itself ? root : root.Find(name) ?? root.FindDescendant(name)) is { } bone)
            {
                joints[i] = (bone, channels, new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
            }
            else
            {
                EngineLog.Error($"The animator '{graph.Name}' moves '{name}', which '{root.Path}' doesn't have.");
            }
        }
    }

    /// <summary>Writes only the channels that some clip has keys for; the others stay free for the game's own code.</summary>
    public void Take(BonePose[] pose)
    {
        for (int i = 0; i < joints.Length; i++)
        {
            if (joints[i] is not ({ } bone, var channels, var rest))
            {
                continue;
            }

            if ((channels & BoneChannels.Move) != 0)
            {
                bone.LocalPosition = rest.Move + pose[i].Move;
            }

            if ((channels & BoneChannels.Turn) != 0)
            {
                bone.LocalRotation = rest.Turn * pose[i].Turn;
            }

            if ((channels & BoneChannels.Scale) != 0)
            {
                bone.LocalScale = rest.Scale * pose[i].Scale;
            }
        }
    }
}
