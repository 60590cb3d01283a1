/*
 * Converts the asset index's records to bytes and back. Write has Describe turn a record, and the
 * records within it, into class values, which NrbfWriter then encodes. Read decodes the stream to
 * plain records and has Build make the index's objects from them, with Expect checking each class
 * record first. Describe and the Build methods must agree on the member names, so renaming one
 * means changing both sides, and files that have the old name can then no longer be read.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using static Vorn.AssetDataPackage;

namespace Vorn;

/// <summary>
/// The index file: one object graph in the MS-NRBF format. It is read as data and only the index's three record types are
/// accepted, so a file can't make the game construct anything else.
/// </summary>
public static class AssetIndexFormat
{
    private const string LIBRARY = "Halden";
    private const string PACKAGE_CLASS = "Vorn.AssetDataPackage+SerializeData";
    private const string UNIT_CLASS = "Vorn.ABUnit";
    private const string ASSET_CLASS = "Vorn.AssetData";

    /// <summary>Throws a <see cref="SerializationException"/> for anything but the index's records.</summary>
    public static byte[] Write(object root) => NrbfWriter.Write(Describe(root), LIBRARY);

    /// <summary>Throws when the stream is damaged or holds other types.</summary>
    public static object Read(Stream stream) => Build(NrbfDecoder.Decode(stream, leaveOpen: true));

    /// <summary>
    /// The type of each number decides how it is stored, so it has to match the getter in the Build
    /// methods: assetType is a short and is read with GetInt16. Arrays are wrapped even when they
    /// are null, so that the writer still knows their type.
    /// </summary>
    private static NrbfWriter.ClassValue Describe(object value) => value switch
    {
        SerializeData data => new(
            PACKAGE_CLASS,
            ("m_Key", data.key),
            ("m_ABUnitArray", new NrbfWriter.ClassArray(UNIT_CLASS, data.abUnitArray?.Select(Describe).ToArray())),
            ("m_AssetDataArray", new NrbfWriter.ClassArray(ASSET_CLASS, data.assetDataArray?.Select(Describe).ToArray())),
            ("m_BuildTime", data.buildTime)),
        ABUnit unit => new(
            UNIT_CLASS,
            ("abName", unit.abName),
            ("abDepends", new NrbfWriter.StringArray(unit.abDepends)),
            ("md5", unit.md5),
            ("buildTime", unit.buildTime),
            ("fileSize", unit.fileSize)),
        AssetData asset => new(
            ASSET_CLASS, ("m_AssetName", asset.assetName), ("m_AbIndex", asset.abIndex), ("m_AssetType", asset.assetType)),
        _ => throw Refusal(value.GetType().FullName),
    };

    /// <summary>
    /// A name that is none of the three also takes the package branch, where Expect throws.
    /// </summary>
    private static object Build(SerializationRecord root) => root.TypeName.FullName switch
    {
        UNIT_CLASS => BuildUnit(Expect(root, UNIT_CLASS)),
        ASSET_CLASS => BuildAsset(Expect(root, ASSET_CLASS)),
        _ => BuildPackage(Expect(root, PACKAGE_CLASS)),
    };

    private static SerializeData BuildPackage(ClassRecord record) => new(
        record.GetString("m_Key") ?? "",
        Items<SerializationRecord>(record, "m_ABUnitArray")?.Select(item => BuildUnit(Expect(item, UNIT_CLASS))).ToArray(),
        Items<SerializationRecord>(record, "m_AssetDataArray")?.Select(item => BuildAsset(Expect(item, ASSET_CLASS))).ToArray(),
        record.GetInt64("m_BuildTime"));

    private static ABUnit BuildUnit(ClassRecord record) => new(
        record.GetString("abName") ?? throw Refusal("a bundle without a name"),
        Items<string>(record, "abDepends")?.ToArray(),
        record.GetString("md5"),
        record.GetInt32("fileSize"),
        record.GetInt64("buildTime"));

    private static AssetData BuildAsset(ClassRecord record) => new(
        record.GetString("m_AssetName") ?? throw Refusal("an asset without a name"),
        record.GetInt16("m_AssetType"),
        record.GetInt32("m_AbIndex"));

    /// <summary>
    /// Class name and library must both match, since a class of the same name could belong to
    /// another library.
    /// </summary>
    private static ClassRecord Expect(SerializationRecord record, string className) =>
        record is ClassRecord found && found.TypeName.FullName == className && found.TypeName.AssemblyName?.Name == LIBRARY
            ? found
            : throw Refusal(record.TypeName.AssemblyQualifiedName);

    private static IEnumerable<T>? Items<T>(ClassRecord record, string member)
        where T : class
    {
        // A few bytes can claim an array of two billion nulls.
        const int mostItems = 1 << 20;
        // A null array stays null. Up to 1,048,576 items are accepted, and the length is checked
        // before GetArray creates the array; GetArray then throws if an item is null. A longer
        // array, or one of another item type, falls to the last case.
        return record.GetArrayRecord(member) switch
        {
            null => null,
            SZArrayRecord<T> { Length: <= mostItems } array => array.GetArray(allowNulls: false).OfType<T>(),
            var other => throw Refusal(other.TypeName.FullName),
        };
    }

    private static SerializationException Refusal(string? what) => new($"An asset index can't hold {what}.");
}
