namespace Vorn;

/// <summary>An area that takes the pointer, and that moves itself to the layer which no camera draws.</summary>
public class RaycastArea : HitArea
{
    protected override void Populate(UiMesh mesh) => SceneObject.Layer = LayerDefine.LAYER_HIDE_UI;
}
