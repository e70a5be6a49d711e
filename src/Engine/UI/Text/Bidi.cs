using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// The Unicode bidirectional algorithm, from the ICU library that the runtime itself loads for its cultures. It tells the
/// embedding level of each character of a paragraph, and puts a line into the order in which it is drawn.
/// </summary>
public static unsafe class Bidi
{
    private const ushort DoMirroring = 2;

    private static readonly Library? Icu = Library.Load();

    /// <summary>Whether the library was found. Without it text keeps the order in which it was written.</summary>
    public static bool IsAvailable => Icu is not null;

    /// <summary>
    /// The line in the order in which it is drawn from left to right, with brackets and the like mirrored where they
    /// read from right to left. The line is one paragraph of the given base direction.
    /// </summary>
    public static string Reorder(string line, bool rightToLeft)
    {
        if (Icu is not { } icu || line.Length == 0)
            return line;

        var bidi = icu.Open();
        try
        {
            int error = 0;
            fixed (char* text = line)
            {
                icu.SetPara(bidi, text, line.Length, rightToLeft ? (byte)1 : (byte)0, null, &error);
                if (error > 0)
                    return line;

                var drawn = new char[line.Length * 2 + 8];
                fixed (char* destination = drawn)
                {
                    int length = icu.WriteReordered(bidi, destination, drawn.Length, DoMirroring, &error);
                    return error > 0 ? line : new string(drawn, 0, length);
                }
            }
        }
        finally
        {
            icu.Close(bidi);
        }
    }

    /// <summary>
    /// Writes the embedding level of each character of the paragraph into <paramref name="levels"/>, which must be as
    /// long as the text: an odd level reads from right to left. Without the library every level is the base's.
    /// </summary>
    public static void Levels(ReadOnlySpan<char> paragraph, bool rightToLeft, Span<byte> levels)
    {
        byte baseLevel = rightToLeft ? (byte)1 : (byte)0;
        if (Icu is not { } icu || paragraph.Length == 0)
        {
            levels[..paragraph.Length].Fill(baseLevel);
            return;
        }

        var bidi = icu.Open();
        try
        {
            int error = 0;
            fixed (char* text = paragraph)
            {
                icu.SetPara(bidi, text, paragraph.Length, baseLevel, null, &error);
                byte* found = error > 0 ? null : icu.GetLevels(bidi, &error);
                if (found is null || error > 0)
                    levels[..paragraph.Length].Fill(baseLevel);
                else
                    new ReadOnlySpan<byte>(found, paragraph.Length).CopyTo(levels);
            }
        }
        finally
        {
            icu.Close(bidi);
        }
    }

    /// <summary>
    /// The visual order of items of the given levels: <paramref name="order"/>[k] is the index of the item drawn k-th
    /// from the left. Runs of higher levels are turned about, innermost first, as the algorithm's last rule says; without
    /// the library the items keep their order.
    /// </summary>
    public static void VisualOrder(ReadOnlySpan<byte> levels, Span<int> order)
    {
        for (int i = 0; i < levels.Length; i++)
            order[i] = i;
        if (levels.Length == 0)
            return;

        if (Icu is not { } icu)
            return;
        fixed (byte* source = levels)
        fixed (int* map = order)
            icu.ReorderVisual(source, levels.Length, map);
    }

    private sealed class Library
    {
        public delegate* unmanaged<nint> OpenFunction;
        public delegate* unmanaged<nint, char*, int, byte, byte*, int*, void> SetParaFunction;
        public delegate* unmanaged<nint, char*, int, ushort, int*, int> WriteReorderedFunction;
        public delegate* unmanaged<nint, int*, byte*> GetLevelsFunction;
        public delegate* unmanaged<byte*, int, int*, void> ReorderVisualFunction;
        public delegate* unmanaged<nint, void> CloseFunction;

        public nint Open() => OpenFunction();

        public void SetPara(nint bidi, char* text, int length, byte level, byte* levels, int* error) =>
            SetParaFunction(bidi, text, length, level, levels, error);

        public int WriteReordered(nint bidi, char* destination, int size, ushort options, int* error) =>
            WriteReorderedFunction(bidi, destination, size, options, error);

        public byte* GetLevels(nint bidi, int* error) => GetLevelsFunction(bidi, error);

        public void ReorderVisual(byte* levels, int length, int* map) => ReorderVisualFunction(levels, length, map);

        public void Close(nint bidi) => CloseFunction(bidi);

        /// <summary>
        /// Finds the library as the runtime does: on Linux a numbered file whose functions carry its version, elsewhere
        /// the system's own, whose functions carry none.
        /// </summary>
        public static Library? Load()
        {
            foreach (var (file, suffix) in Candidates())
            {
                if (!NativeLibrary.TryLoad(file, out var handle))
                    continue;
                if (Bind(handle, suffix) is { } library)
                    return library;
            }
            return null;
        }

        private static IEnumerable<(string File, string Suffix)> Candidates()
        {
            if (OperatingSystem.IsWindows())
            {
                yield return ("icu.dll", "");
                yield return ("icuuc.dll", "");
                yield break;
            }
            if (OperatingSystem.IsMacOS())
            {
                yield return ("libicucore.dylib", "");
                yield break;
            }
            for (int version = 99; version >= 50; version--)
                yield return ($"libicuuc.so.{version}", $"_{version}");
            yield return ("libicuuc.so", "");
        }

        private static Library? Bind(nint handle, string suffix)
        {
            nint Find(string name) =>
                NativeLibrary.TryGetExport(handle, name + suffix, out var found) ? found
                : NativeLibrary.TryGetExport(handle, name, out found) ? found
                : 0;

            nint open = Find("ubidi_open"),
                setPara = Find("ubidi_setPara"),
                write = Find("ubidi_writeReordered"),
                levels = Find("ubidi_getLevels"),
                reorder = Find("ubidi_reorderVisual"),
                close = Find("ubidi_close");
            if (open == 0 || setPara == 0 || write == 0 || levels == 0 || reorder == 0 || close == 0)
                return null;

            return new Library
            {
                OpenFunction = (delegate* unmanaged<nint>)open,
                SetParaFunction = (delegate* unmanaged<nint, char*, int, byte, byte*, int*, void>)setPara,
                WriteReorderedFunction = (delegate* unmanaged<nint, char*, int, ushort, int*, int>)write,
                GetLevelsFunction = (delegate* unmanaged<nint, int*, byte*>)levels,
                ReorderVisualFunction = (delegate* unmanaged<byte*, int, int*, void>)reorder,
                CloseFunction = (delegate* unmanaged<nint, void>)close,
            };
        }
    }
}
