using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Reefside.Engine;

/// <summary>What an open file is, as the system tells it, and opening that never waits: a pipe or a device answers at once.</summary>
static partial class SystemFiles
{
    public readonly record struct Facts(bool IsRegular, bool IsFolder, long Links, long Length);

    /// <summary>The file for reading. On Linux a pipe's or a device's open returns at once, and a link at the path is refused unless followed.</summary>
    public static SafeFileHandle OpenForReading(string path, bool followsLinks)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (Directory.Exists(path))
                throw new IOException("It is a folder, not a file.");
            if (!followsLinks && new FileInfo(path).LinkTarget is not null)
                throw LinkRefused();
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        return Linux.Open(path, Linux.ReadOnly | (followsLinks ? 0 : Linux.NoFollow), create: false);
    }

    /// <summary>
    /// The file at the path, kept as it is, or else a new one; a link at the path is refused. With <paramref name="isNew"/> only a
    /// new file will do.
    /// </summary>
    public static SafeFileHandle OpenForWriting(string path, FileAccess access, FileShare share, bool isNew)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, isNew ? FileMode.CreateNew : FileMode.OpenOrCreate, access, share);
        // Opened for reading too whatever the access, since a pipe opened only for writing refuses rather than being told apart.
        SafeFileHandle handle = Linux.Open(path, Linux.ReadWrite | Linux.NoFollow | (isNew ? Linux.ExclusiveCreate : 0), create: true);
        // Held by one game at a time, as the system's own opening does for a file that is shared with nobody.
        if (share == FileShare.None && Linux.Lock(handle, Linux.ExclusiveLock | Linux.DoNotWait) != 0)
        {
            handle.Dispose();
            throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.");
        }
        return handle;
    }

    public static Facts Describe(SafeFileHandle file)
    {
        if (OperatingSystem.IsLinux())
            return Linux.Describe(file);
        if (OperatingSystem.IsWindows())
            return Windows.Describe(file);
        // Elsewhere the system's own opening has already refused a folder; pipes and devices have no place in the player's folder there.
        return new Facts(IsRegular: true, IsFolder: false, Links: 1, RandomAccess.GetLength(file));
    }

    public static IOException LinkRefused() => new("It is a link, which the game does not follow.");

    static partial class Linux
    {
        public const int ReadOnly = 0, ReadWrite = 2;
        public const int ExclusiveLock = 2, DoNotWait = 4;
        public const int ExclusiveCreate = 0x80;
        const int Create = 0x40, NonBlocking = 0x800, CloseOnExec = 0x80000;
        const int NoSuchFile = 2, Denied = 13, Exists = 17, IsAFolder = 21, TooManyLinks = 40, NoReader = 6;
        const int EmptyPath = 0x1000, TypeModeLinksAndSize = 0x1 | 0x2 | 0x4 | 0x200;
        const int TypeBits = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
        const int StatusBytes = 256, LinksAt = 16, ModeAt = 28, SizeAt = 40;

        // These two differ between the architectures: Arm keeps the older numbering.
        static readonly bool isArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
        public static int NoFollow => isArm ? 0x8000 : 0x20000;

        public static SafeFileHandle Open(string path, int flags, bool create)
        {
            const int ReadableByAll = 0b110_110_110;
            int descriptor = OpenFile(path, flags | NonBlocking | CloseOnExec | (create ? Create : 0), ReadableByAll);
            if (descriptor < 0)
                throw Failure(path, Marshal.GetLastPInvokeError());
            return new SafeFileHandle((nint)descriptor, ownsHandle: true);
        }

        public static int Lock(SafeFileHandle file, int how) => FileLock(file, how);

        public static unsafe Facts Describe(SafeFileHandle file)
        {
            byte* status = stackalloc byte[StatusBytes];
            if (Status(file, "", EmptyPath, TypeModeLinksAndSize, status) != 0)
                throw Failure("", Marshal.GetLastPInvokeError());
            int type = *(ushort*)(status + ModeAt) & TypeBits;
            return new Facts(type == RegularType, type == FolderType, *(uint*)(status + LinksAt), *(long*)(status + SizeAt));
        }

        static Exception Failure(string path, int error) => error switch
        {
            NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
            TooManyLinks => LinkRefused(),
            IsAFolder => new IOException("It is a folder, not a file.", error),
            NoReader => new IOException("It is a pipe or a device, not a file.", error),
            Exists => new IOException($"The file '{path}' already exists.", error),
            Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };

        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int OpenFile(string path, int flags, int mode);

        [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static partial int FileLock(SafeFileHandle file, int how);

        [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int Status(SafeFileHandle folder, string path, int flags, int mask, byte* status);
    }

    static partial class Windows
    {
        const int FolderAttribute = 0x10, DiskType = 1;
        const int InformationBytes = 52, SizeHighAt = 32, SizeLowAt = 36, LinksAt = 40;

        public static unsafe Facts Describe(SafeFileHandle file)
        {
            byte* information = stackalloc byte[InformationBytes];
            if (!FileInformation(file, information))
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            uint attributes = *(uint*)information;
            long length = ((long)*(uint*)(information + SizeHighAt) << 32) | *(uint*)(information + SizeLowAt);
            bool isFolder = (attributes & FolderAttribute) != 0;
            return new Facts(!isFolder && FileType(file) == DiskType, isFolder, *(uint*)(information + LinksAt), length);
        }

        [LibraryImport("kernel32", EntryPoint = "GetFileInformationByHandle", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static unsafe partial bool FileInformation(SafeFileHandle file, byte* information);

        [LibraryImport("kernel32", EntryPoint = "GetFileType")]
        private static partial int FileType(SafeFileHandle file);
    }
}
