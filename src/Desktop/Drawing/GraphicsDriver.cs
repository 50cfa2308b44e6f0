using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>The one call to the system's graphics library that the window library does not pass on.</summary>
internal static unsafe class GraphicsDriver
{
    private static readonly delegate* unmanaged<void> FlushFunction = Find("glFlush");

    /// <summary>
    /// Hands over what has been drawn so far. A software renderer then starts on it while the rest of the frame is still
    /// being gathered, rather than on all of it when the frame is shown. Without the call at hand, nothing happens.
    /// </summary>
    public static void Flush()
    {
        if (FlushFunction != null)
            FlushFunction();
    }

    private static delegate* unmanaged<void> Find(string function)
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libOpenGL.so.0"];
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, function, out var address))
                return (delegate* unmanaged<void>)address;
        }
        return null;
    }
}
