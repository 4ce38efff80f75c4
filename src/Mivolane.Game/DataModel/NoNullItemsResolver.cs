using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Mivolane.Game.DataModel;

/// <summary>Fails a reading at a null inside a list or map, which would otherwise fail a screen much later.</summary>
internal sealed class NoNullItemsResolver : DefaultContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract is JsonArrayContract or JsonDictionaryContract)
            contract.OnDeserializedCallbacks.Add(
                (collection, _) => Check(collection is IDictionary map ? map.Values : (IEnumerable)collection)
            );
        return contract;
    }

    private static void Check(IEnumerable items)
    {
        if (items.Cast<object?>().Contains(null))
            throw new JsonSerializationException("A list or map holds a null.");
    }
}
