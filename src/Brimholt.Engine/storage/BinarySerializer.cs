using MessagePack;
using MessagePack.Resolvers;

namespace Brimholt.Engine;

/// <summary>Plain objects as bytes, by their public members. The caller names the type; the bytes never do.</summary>
public static class BinarySerializer
{
    private static readonly MessagePackSerializerOptions Options =
        ContractlessStandardResolver.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Serialize<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    public static T Deserialize<T>(byte[] bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);
}
