using System.Security.Cryptography;
using MessagePack;
using MessagePack.Resolvers;

namespace Brimholt.Engine;

/// <summary>Plain objects as bytes, by their public members and behind a checksum. The caller names the type; the bytes never do.</summary>
public static class BinarySerializer
{
    // The standard form of a date would turn a local time into UTC.
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions
        .Standard.WithResolver(
            CompositeResolver.Create(NativeDateTimeResolver.Instance, ContractlessStandardResolver.Instance)
        )
        .WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Serialize<T>(T value)
    {
        var body = MessagePackSerializer.Serialize(value, Options);
        return [.. SHA256.HashData(body), .. body];
    }

    public static T Deserialize<T>(byte[] bytes)
    {
        var body = bytes.AsMemory(Math.Min(SHA256.HashSizeInBytes, bytes.Length));
        if (!bytes.AsSpan().StartsWith(SHA256.HashData(body.Span)))
            throw new InvalidDataException("The checksum does not match.");
        return MessagePackSerializer.Deserialize<T>(body, Options);
    }
}
