/*
 * Offers object helpers as plain static calls, and nearly all of them hand their arguments
 * straight to a method of the object or of CustomExtensions. Two do work of their own:
 * DoTrsLocalMove sets a pose and starts a tween, and GetMeshCenter checks for renderers first. The
 * parameters are not marked "this", so a call such as obj.SetPos(pos) reaches the other method;
 * marking them could make a wrapper bind to itself and recurse without end.
 */
using Vorn;

namespace Halden.Game;

// Transforms, bodies, animators and pictures.
public static partial class GameExtensions
{
    public static T AddMissingComponent<T>(SceneObject go)
        where T : Component => go.GetOrAddComponent<T>();

    public static Texture toTexture2D(RenderTexture rTex, int size) => rTex.toTexture2D(size);

    public static void ResetTrans(Transform trans, float scaleRate = 1f) => trans.ResetTrans(scaleRate);

    /// <summary>
    /// Only the position is animated; rotation and scale take their final values at once. The
    /// action, if given, runs when the move completes.
    /// </summary>
    public static void DoTrsLocalMove(Transform trans, Vector3 startPos, Vector3 endPos, float time, Vector3 scale, Action? action = null)
    {
        trans.LocalRotation = Quaternion.Identity;
        trans.LocalScale = scale;
        // The start position is set before the tween is made, so that the move begins there and
        // not where the transform last stood.
        trans.LocalPosition = startPos;
        // Earlier tweens are killed before the new one exists; in the other order, the new move
        // would be killed with them.
        Tweens.Kill(trans);
        trans.TweenLocalPosition(endPos, time).OnComplete(action);
    }

    public static void SetLocalPos(SceneObject obj, Vector3 pos) => obj.SetLocalPos(pos);

    public static void SetPos(SceneObject obj, Vector3 pos) => obj.SetPos(pos);

    public static void SetAngle(SceneObject obj, Vector3 angle) => obj.SetAngle(angle);

    public static void SetX(Transform trans, float value) => trans.SetX(value);

    public static void SetY(Transform trans, float value) => trans.SetY(value);

    public static void SetZ(Transform trans, float value) => trans.SetZ(value);

    public static void SetLocalX(Transform trans, float value) => trans.SetLocalX(value);

    public static void SetLocalY(Transform trans, float value) => trans.SetLocalY(value);

    public static void LookAtXZ(Transform trans, Vector3 target) => trans.LookAtXZ(target);

    public static void IterateSceneObject(SceneObject go, Action<SceneObject>? action) => go.IterateGameObject(action);

    public static void SetAllLayer(SceneObject go, int layer) => go.SetAllLayer(layer);

    public static void Reset(SceneObject go) => go.ResetTrs();

    public static void ResetLocalAngle(SceneObject go) => go.ResetLocalAngle();

    public static void ResetLocalPos(SceneObject go) => go.ResetLocalPos();

    public static void SampleAnim(Animator animator, string state, float normalizedTime, int layer) =>
        animator.SampleAnim(state, normalizedTime, layer);

    /// <summary>
    /// No layer is passed on, so the called overload settles which one is used.
    /// </summary>
    public static void SampleAnim(Animator anim, string state, float normalizedTime) => anim.SampleAnim(state, normalizedTime);

    public static void PlayAnim(Animator anim, string state) => anim.PlayAnim(state);

    public static void SetRigidBodiesKinematic(SceneObject obj, bool state) => obj.SetRigidBodiesKinematic(state);

    public static void SetColliderEnable(SceneObject obj, bool state) => obj.SetColliderEnable(state);

    public static void AddRigidBodiesForce(SceneObject obj, Vector3 force, ForceMode mode) => obj.AddRigidBodiesForce(force, mode);

    public static void SetRigidBodiesDrag(SceneObject obj, float drag) => obj.SetRigidBodiesDrag(drag);

    public static void SetRigidBodiesAngularDrag(SceneObject obj, float drag) => obj.SetRigidBodiesAngularDrag(drag);

    public static List<Transform> GetChildTrsList(Transform root) => root.GetChildTrsList();

    /// <summary>
    /// Forwards without the renderer check that GetMeshCenter makes, so an object without renderers
    /// is left to the called method.
    /// </summary>
    public static Vector3 GetMeshSize(SceneObject obj) => obj.GetMeshSize();

    /// <summary>Unlike its twin, this gives the origin for an object without renderers.</summary>
    public static Vector3 GetMeshCenter(SceneObject obj) => obj.FindInChildren<Renderer>() == null ? Vector3.Zero : obj.GetMeshCenter();

    /// <summary>
    /// Both cameras have the same type, so swapping them still compiles: the scene camera goes
    /// first. Nothing is returned; the result reaches the caller through uiTarget.
    /// </summary>
    public static void ScreenPosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 screenPos, Transform uiTarget) =>
        CustomExtensions.ScreenPosition2UIPosition(sceneCamera, uiCamera, screenPos, uiTarget);

    /// <summary>
    /// Takes a point in the scene where the method above takes one on the screen. Both are Vector3,
    /// so the compiler can't catch a mix-up.
    /// </summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 scenePos, Transform uiTarget) =>
        CustomExtensions.ScenePosition2UIPosition(sceneCamera, uiCamera, scenePos, uiTarget);

    /// <summary>
    /// Goes the other way, from the UI to the scene, and returns the point instead of acting on a
    /// target.
    /// </summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPos) =>
        CustomExtensions.UIPosToScenePos(sceneCamera, uiCamera, uiPos);
}
