/*
 * Writes an object graph as bare values, with the type of each value choosing how it is written.
 * Pack recurses: arrays send their items and other objects their fields back through the same
 * switch, in the order ReflectionCache gives. Whoever reads the bytes must know the layout
 * beforehand. UnpackMsg only wraps an incoming body for later reading.
 */
using System.Reflection;

namespace Tarvik;

/// <summary>Encodes a record as its fields in order: arrays without a count, records without a frame.</summary>
public sealed partial class ObjectPacker
{
    /// <summary>
    /// Nothing is read here, so the stream must stay intact until the main thread unpacks the
    /// message.
    /// </summary>
    public static BaseDataResponse UnpackMsg(int code, Stream strm, HeadResponse head) => new(code, new TarvikReader(strm), head);

    public static byte[] copyTwobyte(byte[] data1, byte[] data2) => [.. data1, .. data2];

    public byte[] Pack(object? o)
    {
        var bytes = new MemoryStream();
        Pack(bytes, o);
        return bytes.ToArray();
    }

    public void Pack(Stream strm, object? o)
    {
        // Only the outermost value is refused for being primitive; null passes and is written as
        // nil.
        RefuseBare(o?.GetType());
        Pack(new TarvikWriter(strm), o);
    }

    public void Pack(TarvikWriter writer, object? o)
    {
        switch (o)
        {
            case null: writer.WriteNil(); break;
            case int value: writer.Write(value); break;
            case uint value: writer.Write(value); break;
            case float value: writer.Write(value); break;
            case double value: writer.Write(value); break;
            case long value: writer.Write(value); break;
            case ulong value: writer.Write(value); break;
            case bool value: writer.Write(value); break;
            case byte value: writer.Write(value); break;
            case sbyte value: writer.Write(value); break;
            case short value: writer.Write(value); break;
            case ushort value: writer.Write(value); break;
            case char value: writer.Write(value); break;
            case string text: writer.Write(text); break;
            // Must stand before the Array case, which would otherwise take byte arrays and write
            // them item by item.
            case byte[] bytes: writer.Write(bytes); break;
            case Array items: PackItems(writer, items); break;
            default: PackFields(writer, o); break;
        }
    }

    void PackItems(TarvikWriter writer, Array items)
    {
        foreach (object? item in items)
            Pack(writer, item);
    }

    void PackFields(TarvikWriter writer, object record)
    {
        // Stops primitives that have no case above, such as IntPtr, from being taken apart as
        // records.
        RefuseBare(record.GetType());
        foreach (FieldInfo member in ReflectionCache.Lookup(record.GetType()).FieldMap.Values)
        {
            object? value = member.GetValue(record);
            // The declared interface does not reveal the concrete class, so its full name goes
            // first. A null field writes only nil.
            if (member.FieldType.IsInterface && value is not null)
                writer.Write(value.GetType().FullName!);
            Pack(writer, value);
        }
    }

    static void RefuseBare(System.Type? type)
    {
        if (type is { IsPrimitive: true })
            throw new NotSupportedException($"A bare {type.Name} is not a message.");
    }
}
