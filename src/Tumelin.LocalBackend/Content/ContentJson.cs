using System.Text.Json.Serialization;

namespace Tumelin.LocalBackend.Content;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(League[]))]
[JsonSerializable(typeof(Rival[]))]
[JsonSerializable(typeof(Question[]))]
internal sealed partial class ContentJson : JsonSerializerContext;
