/*
 * Encodes a tree of class values as a byte array: header, library, objects, end mark. WriteGraph
 * takes the objects from a queue. While one is written, WriteValue puts its numbers and strings in
 * place, but for an array or a nested instance it writes only a reference with a new id and queues
 * the object, which follows later under that id. The ids, the queue and the known classes belong
 * to a single graph, so Write makes a new writer for each call.
 */
namespace Vorn;

/// <summary>Writes as much of the MS-NRBF format as the asset index needs: classes, integers, strings and arrays.</summary>
internal sealed class NrbfWriter
{
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;
    private const byte SINGLE_DIMENSION = 0;

    private readonly BinaryWriter m_Out;
    private readonly Queue<(int id, object value)> m_Pending = [];
    private readonly Dictionary<string, int> m_FirstIdOfClass = [];
    /// <summary>
    /// The root and the library have ids 1 and 2, so the first id handed out is 3.
    /// </summary>
    private int m_LastId = LIBRARY_ID;

    private NrbfWriter(BinaryWriter output) => m_Out = output;

    /// <summary>
    /// The values are the format's own tags and go into the file as they are.
    /// </summary>
    private enum RecordType : byte
    {
        Header = 0,
        ClassWithId = 1,
        ClassWithMembersAndTypes = 5,
        String = 6,
        BinaryArray = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        StringArray = 17,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
        StringArray = 6,
    }

    private enum PrimitiveType : byte
    {
        Int16 = 7,
        Int32 = 8,
        Int64 = 9,
    }

    public static byte[] Write(ClassValue root, string library)
    {
        using var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
        {
            new NrbfWriter(output).WriteGraph(root, library);
        }

        // Disposing the writer has flushed it and closed the stream; ToArray still works on a
        // closed MemoryStream.
        return stream.ToArray();
    }

    /// <summary>
    /// Null counts as a string, since a missing array still comes in its ClassArray or StringArray
    /// wrapper.
    /// </summary>
    private static MemberType TypeOf(object? value) => value switch
    {
        short or int or long => MemberType.Primitive,
        ClassArray => MemberType.Class,
        StringArray => MemberType.StringArray,
        _ => MemberType.String,
    };

    private void WriteGraph(ClassValue root, string library)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(RecordType.Header, ROOT_ID, noHeaders, majorVersion, minorVersion);
        Begin(RecordType.Library, LIBRARY_ID);
        m_Out.Write(library);

        // For a package with one unit and one asset, the root is 1, its key 3, the unit array 4,
        // the asset array 5, the unit 6 and the asset 7; the unit's strings start at 8.
        m_Pending.Enqueue((ROOT_ID, root));
        while (m_Pending.TryDequeue(out var next))
        {
            WriteObject(next.id, next.value);
        }

        Begin(RecordType.End);
    }

    private void WriteObject(int id, object value)
    {
        switch (value)
        {
            case ClassValue instance:
                WriteClassHeader(id, instance);
                Array.ForEach(instance.Members, member => WriteValue(member.value));
                break;
            // An array whose Items are null doesn't get here, as WriteValue writes a Null record
            // for it and queues nothing.
            case StringArray { Items: { } texts }:
                Begin(RecordType.StringArray, id, texts.Length);
                Array.ForEach(texts, WriteValue);
                break;
            case ClassArray { Items: { } items } array:
                const int rank = 1;
                Begin(RecordType.BinaryArray, id);
                m_Out.Write(SINGLE_DIMENSION);
                m_Out.Write(rank);
                m_Out.Write(items.Length);
                m_Out.Write((byte)MemberType.Class);
                WriteClassName(array.ItemClass);
                Array.ForEach(items, WriteValue);
                break;
        }
    }

    // Only the first instance of a class describes its members; the others point to that one.
    private void WriteClassHeader(int id, ClassValue instance)
    {
        if (!m_FirstIdOfClass.TryAdd(instance.Name, id))
        {
            // A later instance stores only its values, which are read by the first one's
            // description. Instances of one name must therefore have the same members, in the same
            // order and of the same types.
            Begin(RecordType.ClassWithId, id, m_FirstIdOfClass[instance.Name]);
            return;
        }

        Begin(RecordType.ClassWithMembersAndTypes, id);
        m_Out.Write(instance.Name);
        m_Out.Write(instance.Members.Length);
        // Names, types and type details are three separate runs, each in the order of the members,
        // which is also the order of the values.
        Array.ForEach(instance.Members, member => m_Out.Write(member.name));
        Array.ForEach(instance.Members, member => m_Out.Write((byte)TypeOf(member.value)));
        Array.ForEach(instance.Members, member => WriteTypeDetail(member.value));
        m_Out.Write(LIBRARY_ID);
    }

    /// <summary>
    /// Strings and string arrays need no detail, so nothing is written for them. A class array
    /// gives its own type name, such as "Vorn.ABUnit[]".
    /// </summary>
    private void WriteTypeDetail(object? value)
    {
        switch (value)
        {
            case short: m_Out.Write((byte)PrimitiveType.Int16); break;
            case int: m_Out.Write((byte)PrimitiveType.Int32); break;
            case long: m_Out.Write((byte)PrimitiveType.Int64); break;
            case ClassArray array: WriteClassName(array.ItemClass + "[]"); break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            // Numbers go without a tag, because the class header has already given their type.
            case short number: m_Out.Write(number); break;
            case int number: m_Out.Write(number); break;
            case long number: m_Out.Write(number); break;
            case null or ClassArray { Items: null } or StringArray { Items: null }:
                Begin(RecordType.Null);
                break;
            case string text:
                // Each string gets an id of its own, even when the same text was written before.
                Begin(RecordType.String, ++m_LastId);
                m_Out.Write(text);
                break;
            default:
                Begin(RecordType.Reference, ++m_LastId);
                m_Pending.Enqueue((m_LastId, value));
                break;
        }
    }

    private void WriteClassName(string name)
    {
        m_Out.Write(name);
        m_Out.Write(LIBRARY_ID);
    }

    private void Begin(RecordType type, params ReadOnlySpan<int> numbers)
    {
        m_Out.Write((byte)type);
        foreach (int number in numbers)
        {
            m_Out.Write(number);
        }
    }

    /// <summary>An instance of a class. A member is an integer, a string, null for a missing string, or one of the arrays.</summary>
    public sealed record ClassValue(string Name, params (string name, object? value)[] Members);

    public sealed record ClassArray(string ItemClass, ClassValue[]? Items);

    public sealed record StringArray(string[]? Items);
}
