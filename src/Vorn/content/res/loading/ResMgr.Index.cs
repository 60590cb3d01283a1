namespace Vorn;

public partial class ResMgr
{
    public const string INNER_RES_PACKAGE = "eirp_1988520905";
    public const string INNER_RES_BUILDTIME = "eirv_1988520905";

    private const string INDEX_LANGUAGE = "cn";

    /// <summary>Rebuilds the asset index from the shipped index files and then the downloaded ones.</summary>
    public void ReloadABTable()
    {
        var table = AssetDataTable.S;
        table.Reset();

        var shipped = new List<string>();
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, shipped);
        shipped.ForEach(table.LoadPackageFromFile);

        ProcessNewInstall();
        LoadDownloadedIndexes(table);
        table.SwitchLanguage(INDEX_LANGUAGE);
    }

    private static void LoadDownloadedIndexes(AssetDataTable table)
    {
        var downloaded = new List<string>();
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, downloaded);
        downloaded.ForEach(table.LoadPackageFromFile);
    }

    private static bool CheckIsNewInstall()
    {
        string key = StoredSettings.GetString(INNER_RES_PACKAGE);
        return key.Length == 0
            || AssetDataTable.S.GetAssetDataPackage(key) is not { } package
            || unchecked((int)package.buildTime - StoredSettings.GetInt(INNER_RES_BUILDTIME)) is < -1 or > 1;
    }

    /// <summary>After an install, deletes the downloaded bundles that the shipped ones have overtaken.</summary>
    private static void ProcessNewInstall()
    {
        bool isNewInstall = CheckIsNewInstall();
        Log.i("Check Is New Install:" + isNewInstall);
        if (!isNewInstall)
        {
            return;
        }

        var downloaded = new AssetDataTable();
        LoadDownloadedIndexes(downloaded);
        ABUnitHelper.CalculateLateList(downloaded, AssetDataTable.S, false)?.ForEach(DeleteDownloadedBundle);

        if (AssetDataTable.S.allAssetDataPackages is [var first, ..])
        {
            StoredSettings.SetString(INNER_RES_PACKAGE, first.key);
            StoredSettings.SetInt(INNER_RES_BUILDTIME, unchecked((int)first.buildTime));
            StoredSettings.Save();
        }
    }

    private static void DeleteDownloadedBundle(ABUnit unit)
    {
        string? path = ProjectPathConfig.AssetBundleName2ExterUrl(unit.abName);
        try
        {
            if (path != null)
            {
                SafeFile.Delete(path);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.e(exception);
        }
    }
}
