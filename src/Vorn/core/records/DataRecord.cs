/*
 * Builds and loads a DataRecord_Default on the first read of S, unless SetInstance supplied
 * another record, on which Init is not called here.
 */
namespace Vorn;

/// <summary>Holds the process-wide <see cref="IDataRecord"/>.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    public static IDataRecord S
    {
        get
        {
            if (s_Record == null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }

            return s_Record;
        }
    }

    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
