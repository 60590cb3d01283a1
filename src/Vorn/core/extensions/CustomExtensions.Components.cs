namespace Vorn;

// Bodies, colliders, animators and pictures. What walks an object takes in its active descendants too.
public static partial class CustomExtensions
{
    private const string STAY_KINEMATIC_TAG = "StayKinematic";

    private static readonly SpritesHandler m_GlobalSprHandler = new();

    /// <summary>A body whose object is tagged "StayKinematic" becomes kinematic whatever the state.</summary>
    public static void SetRigidBodiesKinematic(this SceneObject obj, bool state) =>
        obj.FindAllInChildren<RigidBody>().ForEach(body => body.IsKinematic = state || body.Tag == STAY_KINEMATIC_TAG);

    public static void SetColliderEnable(this SceneObject obj, bool state) =>
        obj.FindAllInChildren<Collider>().ForEach(collider => collider.Enabled = state);

    public static void AddRigidBodiesForce(this SceneObject obj, Vector3 force, ForceMode mode) =>
        obj.FindAllInChildren<RigidBody>().ForEach(body => body.AddForce(force, mode));

    public static void SetRigidBodiesDrag(this SceneObject obj, float dragVal) =>
        obj.FindAllInChildren<RigidBody>().ForEach(body => body.Drag = dragVal);

    public static void SetRigidBodiesAngularDrag(this SceneObject obj, float dragVal) =>
        obj.FindAllInChildren<RigidBody>().ForEach(body => body.AngularDrag = dragVal);

    /// <summary>Pauses the animator at a moment of a state. Animators have one layer, which 0 and -1 both name.</summary>
    public static void SampleAnim(this Animator animator, string stateName, float normalizedTime, int layer)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 0);
        animator.Play(stateName, normalizedTime);
        animator.IsPaused = true;
    }

    /// <summary>Freezes the animator at a moment of a state, by its speed.</summary>
    public static void SampleAnim(this Animator anim, string stateName, float normalizedTime)
    {
        anim.Play(stateName, normalizedTime);
        anim.Speed = 0f;
    }

    public static void PlayAnim(this Animator anim, string stateName)
    {
        anim.Play(stateName);
        (anim.Speed, anim.IsPaused) = (1f, false);
    }

    /// <summary>The size of what the object itself draws.</summary>
    public static Vector3 GetMeshSize(this SceneObject objRoot) => objRoot.GetComponent<Renderer>()?.Bounds.Size ?? Vector3.Zero;

    /// <summary>The average centre of what is drawn; where nothing is, the object's position.</summary>
    public static Vector3 GetMeshCenter(this SceneObject objRoot) => objRoot.FindAllInChildren<Renderer>() is [_, ..] renderers
        ? renderers.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center) / renderers.Count
        : objRoot.Transform.Position;

    public static Toggle? GetActive(this ToggleGroup aGroup) => aGroup.Toggles.Find(toggle => toggle.IsOn);

    /// <summary>A square copy of the picture, with their bottom left corners together; it is cut, never scaled.</summary>
    public static Texture toTexture2D(this RenderTexture rTex, int size)
    {
        var source = rTex.ReadBack();
        var copy = new Texture(size, size);
        int rowBytes = Math.Min(size, source.Width) * Texture.BytesPerPixel;
        for (int fromBottom = 1; fromBottom <= Math.Min(size, source.Height); fromBottom++)
        {
            source.Pixels.AsSpan((source.Height - fromBottom) * source.Width * Texture.BytesPerPixel, rowBytes)
                .CopyTo(copy.Pixels.AsSpan((size - fromBottom) * size * Texture.BytesPerPixel));
        }

        copy.Apply();
        return copy;
    }

    /// <summary>Loads a sprite by its own name or, failing that, out of a sprite set.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        if (loader.LoadSync(spriteName) is Sprite sprite)
        {
            return sprite;
        }

        if (loader.LoadSync(assetName) is not SpritesData sprites)
        {
            return null;
        }

        m_GlobalSprHandler.SetData([sprites]);
        return m_GlobalSprHandler.FindSprite(spriteName);
    }
}
