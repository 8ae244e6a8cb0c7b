using System.Security.Cryptography;

namespace Tavrundle.State;

/// <summary>A text, by default held masked against memory searches. An empty masked text reads as null.</summary>
internal sealed class GameVarString : GameVar
{
    private readonly int _code = RandomNumberGenerator.GetInt32(1, char.MaxValue);
    private readonly bool _encode;

    public GameVarString(string id = "", string? val = "", bool encode = true) : base(id)
    {
        _encode = encode;
        Value = val;
    }

    public string? Value
    {
        get => _encode ? Xor(field) : field;
        set => field = _encode ? Xor(value) : value;
    }

    public override void RestoreFromObject(Json node) => Value = node.AsText() ?? "";

    private string? Xor(string? text) => string.IsNullOrEmpty(text) ? null : string.Concat(text.Select(unit => (char)(unit ^ _code)));
}
