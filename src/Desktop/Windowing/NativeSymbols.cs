/*
 * Works out the address of a function that the library does not export from its distance to one
 * that it does. Find reads the library's file from disk, and OffsetOf looks up both names in the
 * file's symbol tables. A library keeps the distances between its symbols when it is loaded, so
 * the difference added to the neighbour's address in memory gives the wanted one.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>Finds a function that a loaded 64-bit ELF library lists in its symbol table but does not export.</summary>
internal static class NativeSymbols
{
    private const int SymbolTableType = 2;
    private const int SectionSize = 64, SymbolSize = 24;

    /// <param name="exportedNeighbour">Any exported function of the library; it tells where the library lies in memory.</param>
    public static nint? Find(string library, string function, string exportedNeighbour)
    {
        using var process = Process.GetCurrentProcess();
        var file =
            process.Modules.Cast<ProcessModule>().FirstOrDefault(module => module.ModuleName == $"lib{library}.so")?.FileName;
        if (file is null || !Environment.Is64BitProcess)
            return null;
        var image = File.ReadAllBytes(file);
        var distance = OffsetOf(image, function) - OffsetOf(image, exportedNeighbour);
        // The subtraction of two nullable offsets gives null if either name was not found, so one
        // test covers both.
        return distance is null ? null : NativeLibrary.GetExport(NativeLibrary.Load(file), exportedNeighbour) + (nint)distance;
    }

    private static long? OffsetOf(byte[] image, string function)
    {
        int IntAt(int offset) => BitConverter.ToInt32(image, offset);
        var (sections, sectionCount) = (IntAt(0x28), BitConverter.ToUInt16(image, 0x3c));
        // The closing zero makes the match cover the whole name; without it a longer name with the
        // same beginning would match too.
        var wanted = Encoding.ASCII.GetBytes(function + '\0');
        for (var section = sections; section < sections + (sectionCount * SectionSize); section += SectionSize)
        {
            if (IntAt(section + 4) != SymbolTableType)
                continue;
            // The third value is the index of the section that holds this table's names, whose own
            // offset is read next.
            var (start, length, namesSection) = (IntAt(section + 24), IntAt(section + 32), IntAt(section + 40));
            var names = IntAt(sections + (namesSection * SectionSize) + 24);
            for (var symbol = start; symbol < start + length; symbol += SymbolSize)
            {
                if (image.AsSpan(names + IntAt(symbol)).StartsWith(wanted))
                    return BitConverter.ToInt64(image, symbol + 8);
            }
        }
        return null;
    }
}
