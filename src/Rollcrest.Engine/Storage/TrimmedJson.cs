namespace Rollcrest.Engine;

/// <summary>
/// A bounded copy of a JSON file, read in pieces, for a reader that a person's edit or a damaged disk must not put off:
/// a text longer than <see cref="LongestText"/> bytes is cut short, a word that JSON lacks (NaN, Infinity) becomes null,
/// and nothing past the limits is read or kept.
/// </summary>
static class TrimmedJson
{
    /// <summary>The longest text the game writes is a file path, which no system lets grow past 4 KiB.</summary>
    public const int LongestText = 16 * 1024;

    /// <summary>A save of a long career holds some 10 KB; what a person would call a save never comes near these.</summary>
    public const int MostBytesKept = 4 << 20;

    public const long MostBytesLookedAt = 64L << 20;

    const int PieceSize = 64 * 1024;

    /// <param name="Whole">False when the limits cut the file short.</param>
    /// <param name="Shortened">How many of its texts were too long.</param>
    public readonly record struct Copy(byte[] Bytes, bool Whole, int Shortened);

    public static Copy Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        var trimmer = new Trimmer();
        var piece = new byte[PieceSize];
        long looked = 0;
        int count;
        while (looked < MostBytesLookedAt && trimmer.Output.Length < MostBytesKept && (count = file.Read(piece)) > 0)
        {
            looked += count;
            foreach (var next in piece.AsSpan(0, count)) trimmer.Take(next);
        }
        trimmer.EndWord();
        var whole = trimmer.Output.Length <= MostBytesKept && file.Read(piece, 0, 1) == 0;
        var bytes = trimmer.Output.ToArray();
        return new(whole ? bytes : bytes[..Math.Min(bytes.Length, MostBytesKept)], whole, trimmer.Shortened);
    }

    sealed class Trimmer
    {
        static readonly byte[] Null = "null"u8.ToArray();
        static readonly byte[][] Words = ["true"u8.ToArray(), "false"u8.ToArray(), Null];
        const int LongestWord = 5;

        public readonly MemoryStream Output = new();
        public int Shortened;

        bool inText, escaped, keeping;
        int hexLeft, textBytes;
        long wordStart = -1;
        byte previous;

        public void Take(byte next)
        {
            if (inText) TakeInText(next);
            else TakeOutside(next);
            previous = next;
        }

        void TakeInText(byte next)
        {
            var startsCharacter = !escaped && hexLeft == 0 && next is not (>= 0x80 and <= 0xBF);
            if (startsCharacter && next == '"')
            {
                inText = false;
                Output.WriteByte(next);
                return;
            }
            if (startsCharacter && keeping && textBytes >= LongestText)
            {
                keeping = false;
                Shortened++;
            }
            if (hexLeft > 0) hexLeft--;
            else if (escaped)
            {
                escaped = false;
                if (next == 'u') hexLeft = 4;
            }
            else if (next == '\\') escaped = true;
            if (!keeping) return;
            Output.WriteByte(next);
            textBytes++;
        }

        void TakeOutside(byte next)
        {
            var isLetter = next is (>= (byte)'a' and <= (byte)'z') or (>= (byte)'A' and <= (byte)'Z');
            if (isLetter && wordStart < 0 && previous is not ((>= (byte)'0' and <= (byte)'9') or (byte)'.'))
            {
                // A sign before a word (-Infinity) goes with it.
                var signed = Output.Length > 0 && previous is (byte)'-' or (byte)'+';
                if (signed) Output.SetLength(Output.Length - 1);
                wordStart = Output.Length;
            }
            if (wordStart >= 0 && isLetter)
            {
                if (Output.Length - wordStart < LongestWord) Output.WriteByte(next);
                return;
            }
            EndWord();
            if (next == '"') (inText, escaped, hexLeft, textBytes, keeping) = (true, false, 0, 0, true);
            Output.WriteByte(next);
        }

        /// <summary>A word that JSON knows stays; any other reads as null.</summary>
        public void EndWord()
        {
            if (wordStart < 0) return;
            var word = Output.GetBuffer().AsSpan((int)wordStart, (int)(Output.Length - wordStart));
            var known = false;
            foreach (var each in Words) known |= word.SequenceEqual(each);
            if (!known)
            {
                Output.SetLength(wordStart);
                Output.Write(Null);
            }
            wordStart = -1;
        }
    }
}
