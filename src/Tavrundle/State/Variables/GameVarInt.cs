using System.Security.Cryptography;

namespace Tavrundle.State;

/// <summary>An integer, held masked so that searching the process's memory for a coin count does not find it.</summary>
internal class GameVarInt : GameVar
{
    // Not drawn from Rndm: making a cell must not change which sock comes next in a seeded game.
    private readonly int _code = RandomNumberGenerator.GetInt32(int.MaxValue);

    public GameVarInt(string id = "", int val = 0) : base(id) => Value = val;

    public int Value
    {
        get => field ^ _code;
        set => field = value ^ _code;
    }

    public override void RestoreFromObject(Json node) => Value = node.AsInt();
}
