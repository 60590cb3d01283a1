using Vorn;

/// <summary>
/// Dresses a model of the runner, in a level or in a preview. The model has three outfit meshes: the default outfit, the
/// full-body one, and one for all the others. The default head is a part of the full-body mesh; other heads are objects.
/// </summary>
public readonly struct Wardrobe(SkinnedMeshRenderer[] slots, Transform headPoint, Dictionary<int, SceneObject> headObjects)
{
    /// <summary>No outfit, or no head.</summary>
    public const int NoneId = 0;

    public const int DefaultEquipId = 1000;
    public const int FullBodyEquipId = 1001;
    public const int DefaultHeadId = 2001;

    private const int FullBodySlot = 1;

    private static GamePlayManager Catalogue => GamePlayManager.instance;

    /// <summary>Shows an outfit, or none without a material, and returns the material that it used.</summary>
    public Material? ShowEquip(int id, Material? material, int wornHeadId)
    {
        bool defaultHead = wornHeadId == DefaultHeadId;
        bool fullBody = material != null && id == FullBodyEquipId;
        if (defaultHead && fullBody)
        {
            material = Catalogue.special1001AllMat;
            HideHeadObjects();
        }

        int worn = material == null ? -1 : Math.Clamp(id % 100, 0, slots.Length - 1);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            SetSlot(slot, slot == worn ? material : null);
        }

        if (defaultHead && !fullBody)
        {
            SetSlot(FullBodySlot, Catalogue.special1001HeadMat);
        }

        return material;
    }

    /// <summary>Shows a head, or none without a name.</summary>
    public void ShowHead(int id, string? objName, int wornEquipId)
    {
        HideHeadObjects();
        bool fullBody = wornEquipId == FullBodyEquipId;
        if (id == DefaultHeadId && !string.IsNullOrEmpty(objName))
        {
            SetSlot(FullBodySlot, fullBody ? Catalogue.special1001AllMat : Catalogue.special1001HeadMat);
            return;
        }

        SetSlot(FullBodySlot, fullBody ? Catalogue.equipMatDict[FullBodyEquipId] : null);
        if (string.IsNullOrEmpty(objName))
        {
            return;
        }

        if (!headObjects.TryGetValue(id, out var headObject))
        {
            headObjects[id] = headObject = Assets.Require<SceneObject>("Heads/" + objName).Copy(headPoint);

            // A preview stands on a layer of its own, and its head must be seen there too.
            headObject.SetAllLayer(headPoint.SceneObject.Layer);
        }

        headObject.SetActive(true);
    }

    private void SetSlot(int slot, Material? material)
    {
        slots[slot].Material = material ?? slots[slot].Material;
        slots[slot].SceneObject.SetActive(material != null);
    }

    private void HideHeadObjects()
    {
        foreach (var headObject in headObjects.Values)
        {
            headObject.SetActive(false);
        }
    }
}
