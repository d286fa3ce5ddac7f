/*
 * Turns the bytes of a bundle file back into objects, reading in exactly the order in which
 * BundleWriter wrote. The constructor checks the digest and reads the names, leaving the rest
 * packed. ReadContents then unpacks the type table and the object table, creates every object, and
 * only afterwards fills in fields, so that a field can refer to any object by its index, even in a
 * circle. It drops the packed bytes at the end, so a reader gives its contents once.
 */
using System.IO.Compression;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Reefside.Engine;

/// <summary>What one reading of a bundle made: its named assets, those that other bundles point into, and every asset.</summary>
sealed record BundleContents(EngineObject[] Named, Dictionary<string, Asset> Shared, Asset[] Assets);

/// <summary>Reads what <see cref="BundleWriter"/> wrote. It makes nothing but components, assets and stored classes.</summary>
sealed class BundleReader
{
    const int HeaderSize = sizeof(uint) + SHA256.HashSizeInBytes;

    /// <summary>
    /// The file refers to types and objects by their position in these two lists, so entries are
    /// added strictly in file order.
    /// </summary>
    readonly List<Type> types = [];
    readonly List<EngineObject> objects = [];
    /// <summary>
    /// The limit for ReadCount: the file's size while the names are read, then the unpacked size
    /// that the file states.
    /// </summary>
    readonly long length;
    BinaryReader input;
    ArraySegment<byte> packed;

    public BundleReader(byte[] file)
    {
        // The length is tested first because the other two tests read the header. The digest
        // covers everything after the header, names included.
        if (file.Length < HeaderSize || BitConverter.ToUInt32(file) != BundleWriter.Magic
            || !SHA256.HashData(file.AsSpan(HeaderSize)).AsSpan().SequenceEqual(file.AsSpan(sizeof(uint)..HeaderSize)))
            throw new InvalidDataException("it is damaged");
        input = new BinaryReader(new MemoryStream(file) { Position = HeaderSize });
        length = file.Length;
        Name = input.ReadString();
        AssetNames = [.. Enumerable.Range(0, ReadCount()).Select(_ => input.ReadString())];
        length = input.ReadInt64();
        packed = new ArraySegment<byte>(file)[(int)input.BaseStream.Position..];
    }

    public string Name { get; }
    public string[] AssetNames { get; }

    public BundleContents ReadContents(Func<string, string, Asset> borrow)
    {
        using var unpacked = new ZLibStream(new MemoryStream(packed.Array!, packed.Offset, packed.Count), CompressionMode.Decompress);
        input = new BinaryReader(new BufferedStream(unpacked, 16 * 1024));
        types.Clear();
        objects.Clear();
        for (int count = ReadCount(); count > 0; count--)
            types.Add(ReadType());

        Dictionary<string, Asset> shared = [];
        List<Asset> assets = [];
        List<EngineObject> withState = [];
        for (int count = ReadCount(); count > 0; count--)
        {
            var entry = (BundleWriter.Entry)input.ReadByte();
            // A component's owner index comes before its type index. The owner is already in the
            // list, because the writer puts a scene object ahead of its components.
            objects.Add(entry switch
            {
                BundleWriter.Entry.SceneObject => ReadSceneObject(),
                BundleWriter.Entry.Component => ((SceneObject)objects[input.ReadInt32()]).Attach(types[input.ReadInt32()]),
                BundleWriter.Entry.Asset => ReadAsset(shared, assets),
                _ => borrow(input.ReadString(), input.ReadString()),
            });
            // Scene objects are complete once their entry is read, and borrowed assets are filled
            // by their own bundle. The writer skips the same two kinds, so the state that follows
            // lines up.
            if (entry is BundleWriter.Entry.Component or BundleWriter.Entry.Asset)
                withState.Add(objects[^1]);
        }
        // The state begins with one reference per name, ahead of all fields.
        EngineObject[] named = [.. AssetNames.Select(_ => (EngineObject)ReadValue(typeof(EngineObject))!)];
        foreach (EngineObject thing in withState)
            ReadFields(thing);

        (input, packed) = (new BinaryReader(Stream.Null), default);
        objects.Clear();
        return new BundleContents(named, shared, [.. assets]);
    }

    /// <summary>No count can exceed the number of bytes it is read from, so a wrong one never steers an allocation.</summary>
    int ReadCount() => input.ReadInt32() is >= 0 and var count && count <= length ? count : throw new InvalidDataException("a count runs past its end");

    Type ReadType()
    {
        string name = input.ReadString();
        Type? type = Type.GetType(name);
        // The name comes from the file, so the type must be an engine object or a stored class
        // before anything is created from it.
        if (type is null || !(typeof(EngineObject).IsAssignableFrom(type) || StoredState.IsStoredClass(type)))
            throw new InvalidDataException($"it holds the unknown type {name}");
        return input.ReadString() == BundleWriter.LayoutOf(type) ? type : throw new InvalidDataException($"it was baked for another version of {name}");
    }

    SceneObject ReadSceneObject()
    {
        int parent = input.ReadInt32();
        // A parent of -1 marks the root of a template. Any other parent has been read already,
        // since the writer lists parents before children.
        SceneObject node = parent < 0 ? SceneObject.Template(input.ReadString()) : new SceneObject(input.ReadString(), (SceneObject)objects[parent]);
        node.Tag = input.ReadString();
        node.Layer = input.ReadInt32();
        node.SetActive(input.ReadBoolean());
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (StoredPose)ReadPlain(typeof(StoredPose));
        return node;
    }

    Asset ReadAsset(Dictionary<string, Asset> shared, List<Asset> assets)
    {
        var asset = (Asset)StoredState.Create(types[input.ReadInt32()]);
        assets.Add(asset);
        // An empty key means that the asset is not offered to other bundles.
        if (input.ReadString() is { Length: > 0 } key)
            shared[key] = asset;
        return asset;
    }

    /// <summary>
    /// A struct arrives here boxed, so SetValue changes the box, and that same box is returned.
    /// </summary>
    object ReadFields(object holder)
    {
        foreach (FieldInfo field in StoredState.FieldsOf(holder.GetType()))
            field.SetValue(holder, ReadValue(field.FieldType));
        return holder;
    }

    object? ReadValue(Type type)
    {
        // Plain values have no presence byte; everything else starts with one.
        if (StoredState.IsPlain(type))
            return ReadPlain(type);
        if (!input.ReadBoolean())
            return null;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return ReadValue(inner);
        if (type == typeof(string))
            return input.ReadString();
        if (typeof(EngineObject).IsAssignableFrom(type))
            return objects[input.ReadInt32()];
        if (StoredState.ElementOf(type) is { } element)
            return type.IsArray ? ReadArray(element) : Activator.CreateInstance(type, ReadArray(element) as object);
        // A struct is exactly its declared type, but a class may be a derived one, so its index in
        // the type table comes first.
        return ReadFields(StoredState.Create(type.IsValueType ? type : types[input.ReadInt32()]));
    }

    Array ReadArray(Type element)
    {
        Array array = Array.CreateInstance(element, ReadCount());
        if (StoredState.IsPlain(element))
        {
            // Plain elements were written as one block of memory and are read straight into the
            // array.
            input.ReadExactly(BundleWriter.BytesOf(array));
            return array;
        }
        for (int i = 0; i < array.Length; i++)
            array.SetValue(ReadValue(element), i);
        return array;
    }

    object ReadPlain(Type type)
    {
        Span<byte> bytes = stackalloc byte[RuntimeHelpers.SizeOf(type.TypeHandle)];
        input.ReadExactly(bytes);
        return RuntimeHelpers.Box(ref MemoryMarshal.GetReference(bytes), type.TypeHandle)!;
    }
}
