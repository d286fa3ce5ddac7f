/*
 * Gathers everything that can be reached from the named objects and lays it out for BundleReader.
 * The constructor does the gathering: writing a reference adds its target to the object table, and
 * the loop over that table runs until nothing new turns up. ToBytes then puts the type and object
 * tables in front of the finished state, because the reader must create objects before it fills
 * them. References are positions in the two tables, so these may only grow at the end, and a
 * change to any write needs the matching change in the reader.
 */
using System.IO.Compression;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Reefside.Engine;

/// <summary>Where an asset that several bundles use is kept.</summary>
public readonly record struct SharedAsset(string Bundle, string Key);

/// <summary>
/// Turns templates and assets into a bundle file: a digest, the names, then the compressed tables of types and objects
/// and each object's stored state. The same input always gives the same bytes.
/// </summary>
public sealed class BundleWriter
{
    internal const uint Magic = 0x31425352;

    readonly string name;
    readonly IReadOnlyList<EngineObject> named;
    readonly IReadOnlyDictionary<Asset, SharedAsset> shared;
    /// <summary>
    /// Both dictionaries serve as ordered sets; the bool means nothing, and the position of a key
    /// is its number in the file.
    /// </summary>
    readonly OrderedDictionary<EngineObject, bool> objects = [];
    readonly OrderedDictionary<Type, bool> types = [];
    readonly MemoryStream state = new();

    public BundleWriter(string name, IReadOnlyList<EngineObject> named, IReadOnlyDictionary<Asset, SharedAsset>? shared = null)
    {
        (this.name, this.named, this.shared) = (name, named, shared ?? new Dictionary<Asset, SharedAsset>());
        var output = new BinaryWriter(state);
        foreach (EngineObject thing in named)
            WriteValue(output, thing, typeof(EngineObject));
        // The count is read anew on each pass, since writing one object's fields can add further
        // objects behind it.
        for (int i = 0; i < objects.Count; i++)
        {
            // A scene object's data goes into its table entry, and a borrowed asset is stored in
            // its home bundle, so neither has fields here.
            if (objects.GetAt(i).Key is not SceneObject and var thing && !IsBorrowed(thing))
                WriteFields(output, thing);
        }
    }

    /// <summary>
    /// The numeric values are written to the file, so their order is part of the format.
    /// </summary>
    internal enum Entry : byte { SceneObject, Component, Asset, Borrowed }

    /// <summary>The assets whose data is in this bundle.</summary>
    public IEnumerable<Asset> OwnAssets => objects.Keys.OfType<Asset>().Where(asset => !IsBorrowed(asset));

    /// <summary>
    /// The cast holds because IsBorrowed accepts nothing but assets that have an entry in the
    /// shared table.
    /// </summary>
    public string[] Dependencies => [.. objects.Keys.Where(IsBorrowed).Select(asset => shared[(Asset)asset].Bundle).Distinct().Order()];

    public byte[] ToBytes()
    {
        var body = new MemoryStream();
        var output = new BinaryWriter(body);
        output.Write(name);
        output.Write(named.Count);
        foreach (EngineObject thing in named)
            output.Write(thing.Name);
        var tables = new MemoryStream();
        WriteTables(new BinaryWriter(tables));
        // The unpacked size, against which the reader checks every count in the packed part. The
        // tables must be written by now for their length to be known.
        output.Write(tables.Length + state.Length);
        // The compressor hands over its last bytes when it is disposed, so this block has to end
        // before the body is copied.
        using (var packed = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true))
        {
            tables.WriteTo(packed);
            state.WriteTo(packed);
        }
        byte[] bytes = body.ToArray();
        return [.. BitConverter.GetBytes(Magic), .. SHA256.HashData(bytes), .. bytes];
    }

    /// <summary>The stored fields by name and type: a bundle baked for other fields must fail rather than be misread.</summary>
    internal static string LayoutOf(Type type) =>
        string.Join(' ', StoredState.FieldsOf(type).Select(field => $"{field.Name}:{field.FieldType.Name}"));

    /// <summary>
    /// A view of the array's own memory, not a copy: the writer reads from it and the reader fills
    /// arrays through it. An int[3] gives 12 bytes. It suits only elements that hold no references.
    /// </summary>
    internal static Span<byte> BytesOf(Array array) => MemoryMarshal.CreateSpan(
        ref MemoryMarshal.GetArrayDataReference(array), array.Length * RuntimeHelpers.SizeOf(array.GetType().GetElementType()!.TypeHandle));

    /// <summary>
    /// An asset whose home is this very bundle is stored here under its key; with any other home,
    /// only the bundle and key are written.
    /// </summary>
    bool IsBorrowed(EngineObject thing) => thing is Asset asset && shared.TryGetValue(asset, out SharedAsset home) && home.Bundle != name;

    void WriteTables(BinaryWriter output)
    {
        // Stored classes met in the constructor already have their numbers in the state. TryAdd
        // leaves those alone and appends the rest.
        foreach (EngineObject thing in objects.Keys.Where(thing => thing is not SceneObject))
            types.TryAdd(thing.GetType(), true);
        output.Write(types.Count);
        foreach (Type type in types.Keys)
        {
            output.Write($"{type.FullName}, {type.Assembly.GetName().Name}");
            output.Write(LayoutOf(type));
        }
        output.Write(objects.Count);
        foreach (EngineObject thing in objects.Keys)
            WriteEntry(output, thing);
    }

    void WriteEntry(BinaryWriter output, EngineObject thing)
    {
        switch (thing)
        {
            case SceneObject node:
                output.Write((byte)Entry.SceneObject);
                // The parent was added before the child, so its index is smaller and the reader
                // already has it.
                output.Write(node.Parent is null ? -1 : objects.IndexOf(node.Parent));
                output.Write(node.Name);
                output.Write(node.Tag);
                output.Write(node.Layer);
                output.Write(node.ActiveSelf);
                output.Write(MemoryMarshal.AsBytes<StoredPose>([new(node.LocalPosition, node.LocalRotation, node.LocalScale)]));
                break;
            case Component component:
                output.Write((byte)Entry.Component);
                output.Write(objects.IndexOf(component.Owner));
                output.Write(types.IndexOf(component.GetType()));
                break;
            case Asset asset when IsBorrowed(asset):
                output.Write((byte)Entry.Borrowed);
                output.Write(shared[asset].Bundle);
                output.Write(shared[asset].Key);
                break;
            case Asset asset:
                output.Write((byte)Entry.Asset);
                output.Write(types.IndexOf(asset.GetType()));
                // Without a shared entry the key is empty, and the reader then keeps the asset out
                // of its shared table.
                output.Write(shared.TryGetValue(asset, out SharedAsset home) ? home.Key : "");
                break;
        }
    }

    /// <summary>
    /// Gives an object's number, adding it first if it is new. An asset is added alone, but a
    /// reference to any component or scene object brings in its whole tree from the root, since a
    /// template cannot be rebuilt from a part.
    /// </summary>
    int IndexOf(EngineObject thing)
    {
        if (!objects.ContainsKey(thing))
        {
            if (thing is Asset)
                objects.Add(thing, true);
            else
                AddTree((thing as SceneObject ?? ((Component)thing).Owner).Root);
        }
        return objects.IndexOf(thing);
    }

    void AddTree(SceneObject node)
    {
        if (!node.IsTemplate)
            throw new InvalidDataException($"\"{node.Path}\" is not a template");
        // A node goes in before its components and children. A root with one component and one
        // child gets the numbers 0, 1 and 2, so each entry points only backwards to its parent or
        // owner.
        objects.TryAdd(node, true);
        foreach (Component component in node.Components)
            objects.TryAdd(component, true);
        foreach (SceneObject child in node.Children)
            AddTree(child);
    }

    void WriteFields(BinaryWriter output, object holder)
    {
        foreach (FieldInfo field in StoredState.FieldsOf(holder.GetType()))
            WriteValue(output, field.GetValue(holder), field.FieldType);
    }

    void WriteValue(BinaryWriter output, object? value, Type type)
    {
        if (StoredState.IsPlain(type))
        {
            WritePlain(output, value!, type);
            return;
        }
        // A destroyed object counts as absent, so a reference to it is read back as null.
        bool present = value is not (null or EngineObject { IsDestroyed: true });
        output.Write(present);
        if (!present)
            return;
        // A boxed nullable is already its inner value, so it is written again as the inner type,
        // after the presence byte.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            WriteValue(output, value, inner);
        else if (value is string text)
            output.Write(text);
        else if (value is EngineObject thing)
            output.Write(IndexOf(thing));
        else if (StoredState.ElementOf(type) is { } element)
            WriteList(output, (IList)value!, element);
        else
            WriteRecord(output, value!, type);
    }

    void WriteRecord(BinaryWriter output, object value, Type declared)
    {
        // The value may be of a class derived from the declared one, so its actual type is
        // recorded; a struct needs no such number.
        if (!declared.IsValueType)
        {
            types.TryAdd(value.GetType(), true);
            output.Write(types.IndexOf(value.GetType()));
        }
        WriteFields(output, value);
    }

    void WriteList(BinaryWriter output, IList items, Type element)
    {
        output.Write(items.Count);
        if (StoredState.IsPlain(element))
        {
            // Only an array exposes its memory as one block, so any other list is copied into one
            // first.
            Array array = items as Array ?? Array.CreateInstance(element, items.Count);
            if (array != items)
                items.CopyTo(array, 0);
            output.Write(BytesOf(array));
            return;
        }
        foreach (object? item in items)
            WriteValue(output, item, element);
    }

    static void WritePlain(BinaryWriter output, object value, Type type)
    {
        // An array of one lets a single value go through the same raw copy as a list.
        Array one = Array.CreateInstance(type, 1);
        one.SetValue(value, 0);
        output.Write(BytesOf(one));
    }
}

/// <summary>
/// Written and read as raw memory, so the order and types of its fields are part of the file
/// format.
/// </summary>
readonly record struct StoredPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
