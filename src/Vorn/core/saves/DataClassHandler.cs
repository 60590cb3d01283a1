using System.Globalization;

namespace Vorn;

/// <summary>Keeps the one instance of a data class in a save file of its own. All its state is static, for each class.</summary>
public class DataClassHandler<T>
    where T : IDataClass, new()
{
    /// <summary>Whether the file is encrypted and named by a hash.</summary>
    public static bool ENCRY = true;

    private const float AUTO_SAVE_SECONDS = 180f;

    private static T? m_Data;
    private static string? m_FileName;
    private static string? m_FileNameKey;
    private static string? m_PersistentDataPath4Recorder;
    private static bool m_AutoSave;
    private static int m_AutoSaveTimer;
    private static volatile bool m_HasSaveFailed;
    private static volatile bool m_MustWriteAgain;
    private static bool m_MustLeaveFile;

    /// <summary>Null before <see cref="Load"/>.</summary>
    public static T? data => m_Data;

    public static string persistentDataPath4Recorder => m_PersistentDataPath4Recorder ??= FilePath.GetPersistentPath("cache/");

    public static string dataFilePath => m_FileName ??= GetDataFilePathByType(typeof(T)) + m_FileNameKey;

    /// <summary>Saves a changed record every three minutes of real time, after a pause and at quit.</summary>
    public bool autoSave
    {
        get => m_AutoSave;
        set
        {
            if (m_AutoSave == value)
            {
                return;
            }

            m_AutoSave = value;
            if (value)
            {
                EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAfterApplicationPauseChange);
                EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnApplicationQuit);
                m_AutoSaveTimer = Timer.S.Post2Really(_ => Save(), AUTO_SAVE_SECONDS, Timer.FOREVER);
            }
            else
            {
                EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAfterApplicationPauseChange);
                EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnApplicationQuit);
                Timer.CancelAndForget(ref m_AutoSaveTimer);
            }
        }
    }

    public static string GetDataFilePathByType(Type type)
    {
        string name = type.FullName ?? type.Name;
        return persistentDataPath4Recorder + (ENCRY ? LegacyHash.Of(name).ToString(CultureInfo.InvariantCulture) : name);
    }

    /// <summary>Sets an ending for the file's name, before the path is first used. One with a separator is refused.</summary>
    public static void SetFileNameKey(string? key)
    {
        if (string.IsNullOrEmpty(key) || SafeFile.IsPlainName(key))
        {
            m_FileNameKey = key;
        }
        else
        {
            Log.e("Invalid File Name Key:" + key);
        }
    }

    /// <summary>
    /// Reads the record, once. Where the file is missing or damaged, the copy saved before it is used, and failing that a
    /// new record starts.
    /// </summary>
    public static void Load()
    {
        if (m_Data != null)
        {
            return;
        }

        var read = SafeFile.ReadNewest(dataFilePath, ReadRecord);
        m_MustLeaveFile = !read.MayReplace;
        m_Data = read.Value;
        if (m_Data == null && !ERunner.Run(StartAfresh))
        {
            StartAfresh();
        }
    }

    /// <summary>
    /// Hands the record over to be written, without waiting for the disk. A record that couldn't be written is written again
    /// at the next save, dirty or not; only the first failure is logged. A damaged file that couldn't be set aside is never
    /// written over.
    /// </summary>
    public static void Save(bool force = false)
    {
        if (m_Data is not { } record || !(force || record.GetIsDataDirty() || m_MustWriteAgain) || m_MustLeaveFile)
        {
            return;
        }

        byte[] content = [];
        if (!ERunner.Run(out var failure, () => content = SerializeHelper.JsonContent(record, ENCRY)))
        {
            Written(failure);
            return;
        }

        record.ResetDataDirty();
        m_MustWriteAgain = false;
        DiskWriter.Replace(dataFilePath, content, keepPrevious: true, Written);
    }
    public void ResetAsNew() => StartAfresh();

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    /// <summary>The record that a file holds, loaded to the end, or null when the content makes none.</summary>
    private static T? ReadRecord(byte[] content)
    {
        if (SerializeHelper.ParseJson<T>(content, ENCRY) is not { } record)
        {
            return null;
        }

        try
        {
            record.OnDataLoadFinish();
            return record;
        }
        catch (Exception exception)
        {
            // A value that doesn't fit is damage; anything else is a fault of the class, and worth its trace.
            if (exception is not (ArgumentException or FormatException))
            {
                Log.e(exception);
            }

            return null;
        }
    }

    private static void StartAfresh()
    {
        m_Data = new T();
        m_Data.InitWithEmptyData();
        m_Data.SetDataDirty();
        m_Data.OnDataLoadFinish();
    }

    private static void OnAfterApplicationPauseChange(int key, object[] args)
    {
        if (args is [true, ..])
        {
            Save();
        }
    }

    private static void OnApplicationQuit(int key, object[] args) => Save();

    // Told on the writer's thread, or on the saver's when the record couldn't even be encoded.
    private static void Written(Exception? failure)
    {
        if (failure == null)
        {
            m_HasSaveFailed = false;
            return;
        }

        m_MustWriteAgain = true;
        if (m_HasSaveFailed)
        {
            return;
        }

        m_HasSaveFailed = true;
        if (failure is DirectoryNotFoundException or UnauthorizedAccessException)
        {
            SafeFile.WarnOfUnwritableData(failure);
        }
        else if (SafeFile.IsFileFailure(failure))
        {
            Log.w($"{dataFilePath} can't be written, so the record is kept only while the game runs: {failure.Message}");
        }
        else
        {
            Log.e(failure);
        }
    }
}
