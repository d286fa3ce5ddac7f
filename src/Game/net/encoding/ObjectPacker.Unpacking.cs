/*
 * Rebuilds objects from prefixed data by walking the requested type and the stream together. The
 * public overloads all end in one recursive method that reads a prefix and then chooses a number,
 * string, array or record; arrays and records call it again for their parts. Data that disagrees
 * with the type raises a FormatException instead of being skipped. Strings share one buffer per
 * instance, so an instance must not unpack on two threads at once.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvik;

// Builds objects from the self-describing form. This is not the inverse of Pack, whose output describes nothing.
public sealed partial class ObjectPacker
{
    /// <summary>
    /// The root is depth 0, so depth 64 still passes and 65 is refused. Without a limit, nested
    /// input could exhaust the stack, which cannot be caught.
    /// </summary>
    const int DeepestNesting = 64;

    byte[] _buf = new byte[64];

    public T? Unpack<T>(byte[] buf) => Unpack<T>(buf, 0, buf.Length);

    public T? Unpack<T>(byte[] buf, int offset, int size) => Unpack<T>(new MemoryStream(buf, offset, size));

    public T? Unpack<T>(Stream strm) => (T?)Unpack(typeof(T), strm);

    public object? Unpack(System.Type type, byte[] buf) => Unpack(type, buf, 0, buf.Length);

    public object? Unpack(System.Type type, byte[] buf, int offset, int size) => Unpack(type, new MemoryStream(buf, offset, size));

    public object? Unpack(System.Type type, Stream strm)
    {
        RefuseBare(type);
        return Unpack(new TarvikReader(strm), type, depth: 0);
    }

    public void CheckBufferSize(int size)
    {
        if (_buf.Length < size)
            Array.Resize(ref _buf, size);
    }

    public static byte[] ByteRawUnpacker(TarvikReader reader)
    {
        Debugs.Log("<<<<<<<<<>>>>>>>>> ByteRawUnpacker");
        if (!reader.Read() || !reader.IsRaw())
            throw Mismatch(reader, typeof(byte[]));
        // The length is checked against the remaining data before it sizes the array.
        var bytes = new byte[reader.CheckedLength()];
        reader.ReadValueRaw(bytes, 0, bytes.Length);
        return bytes;
    }

    object? Unpack(TarvikReader reader, System.Type type, int depth)
    {
        if (depth > DeepestNesting)
            throw new FormatException("The data is nested too deeply.");
        if (!reader.Read())
            throw TarvikReader.BrokenOff();
        // Comes before the nil test, so nil for a number is a mismatch and not a silent zero.
        if (type.IsPrimitive)
            return UnpackNumber(reader, type);
        if (reader.Type == TypePrefixes.Nil && !type.IsValueType)
            return null;
        if (type == typeof(string))
            return StringUnpacker(reader);
        // A byte[] met here is expected as an array of separate numbers; only ByteRawUnpacker
        // takes a raw.
        return type.IsArray ? UnpackItems(reader, type, depth) : UnpackFields(reader, type, depth);
    }

    string StringUnpacker(TarvikReader reader)
    {
        if (!reader.IsRaw())
            throw Mismatch(reader, typeof(string));
        // Grows the shared buffer so that ReadRawString need not allocate its own. After a
        // 100-byte string, later ones up to 100 bytes reuse it.
        CheckBufferSize(reader.CheckedLength());
        return reader.ReadRawString(_buf);
    }

    Array UnpackItems(TarvikReader reader, System.Type type, int depth)
    {
        if (!reader.IsArray())
            throw Mismatch(reader, type);
        Array items = Array.CreateInstanceFromArrayType(type, reader.CheckedLength());
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Unpack(reader, type.GetElementType()!, depth + 1), i);
        return items;
    }

    object UnpackFields(TarvikReader reader, System.Type type, int depth)
    {
        if (!reader.IsMap() || type.IsAbstract)
            throw Mismatch(reader, type);
        // No constructor or field initialiser runs, so a field absent from the data stays zero or
        // null, even one declared with a default.
        object record = RuntimeHelpers.GetUninitializedObject(type);
        for (int pairs = reader.CheckedLength(); pairs > 0; pairs--)
        {
            // Pairs may come in any order, and the last of two equal keys wins. A nil key becomes
            // "", which is looked up like any other name.
            string key = (string?)Unpack(reader, typeof(string), depth + 1) ?? "";
            if (!ReflectionCache.Lookup(type).FieldMap.TryGetValue(key, out FieldInfo? member))
                throw new FormatException($"{type.Name} has no field \"{key}\".");
            member.SetValue(record, Unpack(reader, member.FieldType, depth + 1));
        }
        return record;
    }

    static object UnpackNumber(TarvikReader reader, System.Type type)
    {
        // Floating-point types and booleans demand their exact prefix, whereas integers accept any
        // integer width. A small positive number counts as signed and unsigned alike, and the
        // signed arm takes it first with the same value.
        object value = System.Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => reader.IsBoolean() ? reader.ValueBoolean : throw Mismatch(reader, type),
            TypeCode.Single => reader.Type == TypePrefixes.Float ? reader.ValueFloat : throw Mismatch(reader, type),
            TypeCode.Double => reader.Type == TypePrefixes.Double ? reader.ValueDouble : throw Mismatch(reader, type),
            _ when reader.IsSigned() => reader.ValueSigned,
            _ when reader.IsUnsigned() => reader.ValueUnsigned,
            _ when reader.IsSigned64() => reader.ValueSigned64,
            _ when reader.IsUnsigned64() => reader.ValueUnsigned64,
            _ => throw Mismatch(reader, type),
        };
        try
        {
            // The conversion checks the range: 300 for a byte overflows and is reported as a
            // FormatException, while 5 sent in one byte fits a long.
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException e)
        {
            throw new FormatException($"{value} does not fit a {type.Name}.", e);
        }
    }

    static FormatException Mismatch(TarvikReader reader, System.Type type) => new($"A value marked {reader.Type} is no {type.Name}.");
}
