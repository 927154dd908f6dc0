/*
 * Holds bytes in memory and turns them into typed values and back. The reader and the writer share
 * one stream, so each call moves the same position, and a write after a read overwrites what
 * follows. Fields carry no type marks, so they must be read in the order and with the types in
 * which they were written. ConfigBinLoader uses it to take a table's block apart.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quadrivon.Core.Config.Format;

/// <summary>
/// A growable buffer with one position for reading and writing. Numbers are little-endian, except in the methods
/// that end in B. Reading past the end throws <see cref="EndOfStreamException"/>.
/// </summary>
public sealed class ByteArray : IDisposable
{
    private readonly MemoryStream _stream;
    private readonly BinaryReader _reader;
    private readonly BinaryWriter _writer;

    public ByteArray(int capacity = 0)
    {
        _stream = new MemoryStream(capacity);
        _reader = new BinaryReader(_stream);
        _writer = new BinaryWriter(_stream);
    }

    public ByteArray(byte[] bytes)
        : this(bytes, 0, bytes.Length)
    {
    }

    /// <summary>
    /// Copies the range instead of wrapping it, so the buffer can still grow and writes do not
    /// reach the caller's array.
    /// </summary>
    public ByteArray(byte[] bytes, int start, int size)
        : this(size)
    {
        _stream.Write(bytes, start, size);
        // The copy leaves the position at the end; without the rewind the first read would find
        // nothing.
        _stream.Position = 0;
    }

    public bool ReadAvailable => Position < Length;

    public int Length => (int)_stream.Length;

    public int Position
    {
        get => (int)_stream.Position;
        // May be set past the end, where ReadAvailable is false; a negative value throws
        // ArgumentOutOfRangeException.
        set => _stream.Position = value;
    }

    /// <summary>A copy of the whole content.</summary>
    public byte[] Bytes => _stream.ToArray();

    public byte ReadByte() => _reader.ReadByte();

    /// <summary>
    /// Takes one byte; any value but 0 is true.
    /// </summary>
    public bool ReadBool() => _reader.ReadBoolean();

    public sbyte ReadSByte() => _reader.ReadSByte();

    public short ReadShort() => _reader.ReadInt16();

    public ushort ReadUshort() => _reader.ReadUInt16();

    public int ReadInt() => _reader.ReadInt32();

    public uint ReadUint() => _reader.ReadUInt32();

    public long ReadLong() => _reader.ReadInt64();

    public ulong ReadUlong() => _reader.ReadUInt64();

    public float ReadFloat() => _reader.ReadSingle();

    public double ReadDouble() => _reader.ReadDouble();

    /// <summary>A 32-bit count of the bytes or elements that follow, which must fit in what is left.</summary>
    public int ReadLength()
    {
        var length = ReadInt();
        // Position is already behind the count here. As an element takes at least one byte, a
        // count above the bytes left cannot be met: with 3 left, 4 throws. Checking first keeps a
        // damaged count from causing a huge allocation.
        return length >= 0 && length <= Length - Position ? length : throw new EndOfStreamException();
    }

    /// <summary>UTF-8 text after a 32-bit length.</summary>
    public string ReadUTF() => Encoding.UTF8.GetString(ReadBytes(ReadLength()));

    /// <summary>UTF-8 text after a length in 7-bit groups.</summary>
    public string ReadString() => _reader.ReadString();

    /// <summary>The next bytes; fewer at the end.</summary>
    public byte[] ReadBytes(int length) => _reader.ReadBytes(length);

    public byte ReadByteB() => ReadByte();

    /// <summary>
    /// The plain read takes the bytes 01 02 as 0x0201, and the reversal gives 0x0102. The wider B
    /// reads work alike.
    /// </summary>
    public short ReadShortB() => BinaryPrimitives.ReverseEndianness(ReadShort());

    public ushort ReadUShortB() => BinaryPrimitives.ReverseEndianness(ReadUshort());

    public int ReadIntB() => BinaryPrimitives.ReverseEndianness(ReadInt());

    public uint ReadUIntB() => BinaryPrimitives.ReverseEndianness(ReadUint());

    public long ReadLongB() => BinaryPrimitives.ReverseEndianness(ReadLong());

    public ulong ReadULongB() => BinaryPrimitives.ReverseEndianness(ReadUlong());

    public void WriteByte(byte value) => _writer.Write(value);

    public void WriteBool(bool value) => _writer.Write(value);

    public void WriteSByte(sbyte value) => _writer.Write(value);

    public void WriteShort(short value) => _writer.Write(value);

    public void WriteUshort(ushort value) => _writer.Write(value);

    public void WriteInt(int value) => _writer.Write(value);

    public void WriteUint(uint value) => _writer.Write(value);

    public void WriteLong(long value) => _writer.Write(value);

    public void WriteUlong(ulong value) => _writer.Write(value);

    public void WriteFloat(float value) => _writer.Write(value);

    public void WriteDouble(double value) => _writer.Write(value);

    /// <inheritdoc cref="ReadUTF"/>
    public void WriteUTF(string text)
    {
        // The prefix counts encoded bytes, not characters: "é" is one character but writes a
        // length of 2.
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteInt(bytes.Length);
        WriteBytes(bytes);
    }

    /// <inheritdoc cref="ReadString"/>
    public void WriteString(string text) => _writer.Write(text);

    public void WriteBytes(ReadOnlySpan<byte> bytes) => _writer.Write(bytes);

    /// <summary>
    /// Copies the whole content of the given stream, wherever its position stands, to the current
    /// position here.
    /// </summary>
    public void WriteStream(MemoryStream stream) => stream.WriteTo(_stream);

    public void WriteByteB(byte value) => WriteByte(value);

    /// <summary>
    /// Reversed first, because the writer below puts the low byte first; this mirrors ReadShortB.
    /// </summary>
    public void WriteShortB(short value) => WriteShort(BinaryPrimitives.ReverseEndianness(value));

    public void WriteUShortB(ushort value) => WriteUshort(BinaryPrimitives.ReverseEndianness(value));

    public void WriteIntB(int value) => WriteInt(BinaryPrimitives.ReverseEndianness(value));

    public void WriteUIntB(uint value) => WriteUint(BinaryPrimitives.ReverseEndianness(value));

    public void WriteLongB(long value) => WriteLong(BinaryPrimitives.ReverseEndianness(value));

    public void WriteULongB(ulong value) => WriteUlong(BinaryPrimitives.ReverseEndianness(value));

    public void Dispose() => _stream.Dispose();
}
