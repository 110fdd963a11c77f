using System.Buffers.Binary;
using System.Text;

namespace Zel;

/// <summary>
/// A binary serialization stream (MS-NRBF) that holds exactly one string: the header record, one
/// string record with object id 1, and the message end. Only that layout is read, byte for byte;
/// the file is writable by anyone with the machine, so nothing else in it is ever interpreted.
/// </summary>
internal static class NrbfString
{
    const byte StringRecord = 6, MessageEnd = 11;

    // Record type 0, root id 1, header id -1, version 1.0.
    static readonly byte[] Header = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];

    static readonly UTF8Encoding StrictUtf8 = new(false, true);

    public static byte[] Write(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        using var buffer = new MemoryStream(utf8.Length + 32);
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Header);
            writer.Write(StringRecord);
            writer.Write(1);
            writer.Write7BitEncodedInt(utf8.Length);
            writer.Write(utf8);
            writer.Write(MessageEnd);
        }
        return buffer.ToArray();
    }

    public static string Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < Header.Length + 7 || !data[..Header.Length].SequenceEqual(Header))
            throw new FormatException("Not a one-string serialization stream: bad header.");
        int at = Header.Length;
        if (data[at++] != StringRecord) throw new FormatException("Not a one-string serialization stream: no string record.");
        if (BinaryPrimitives.ReadInt32LittleEndian(data[at..]) != 1) throw new FormatException("The string record is not object 1.");
        at += 4;
        int length = ReadLength(data, ref at);
        if (length != data.Length - at - 1) throw new FormatException("The string's length does not match the stream.");
        if (data[^1] != MessageEnd) throw new FormatException("The stream does not end with a message end.");
        try { return StrictUtf8.GetString(data.Slice(at, length)); }
        catch (DecoderFallbackException e) { throw new FormatException("The string is not UTF-8 text.", e); }
    }

    // Seven bits a byte, low group first, at most five bytes and never negative.
    static int ReadLength(ReadOnlySpan<byte> data, ref int at)
    {
        uint value = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            if (at >= data.Length) throw new FormatException("The string's length is cut off.");
            byte b = data[at++];
            if (shift == 28 && b > 0x07) throw new FormatException("The string's length is too large.");
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0) return (int)value;
        }
        throw new FormatException("The string's length is too large.");
    }
}
