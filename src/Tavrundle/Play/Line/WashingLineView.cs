namespace Tavrundle.Play;

/// <summary>One row of the washing line: a rope across the screen and up to five pegs.</summary>
internal sealed class WashingLineView : ViewBase
{
    private const float HalfRopeX = 1.605f;

    private static readonly Vector2 HalfRopeScale = new(0.2523f, 0.252f);

    private readonly List<PegView> _pegs = [];
    private int _pegOffset;

    /// <param name="pegOffset">The depth of the pegs in front of the rope.</param>
    public void Init(int pegOffset, int numPegs)
    {
        _pegOffset = pegOffset;
        CreateLines();
        CreatePegs(numPegs);
    }

    /// <summary>Adds pegs until there are that many. Those already there keep their socks.</summary>
    public void CreatePegs(int numPegs)
    {
        for (var index = _pegs.Count; index < numPegs; index++)
        {
            var peg = Object.AddChild($"Peg{index}").Add<PegView>();
            peg.CreatePeg(index, _pegOffset);
            _pegs.Add(peg);
        }
    }

    public PegView? GetPegAt(int index) => _pegs.ElementAtOrDefault(index);

    public int GetNumPegs() => _pegs.Count;

    private void CreateLines()
    {
        CreateHalfRope("LeftLine", side: -1);
        CreateHalfRope("RightLine", side: 1);
    }

    private void CreateHalfRope(string name, int side) =>
        AddSprite(name, Sprites.WashingLine).Scaled(-side * HalfRopeScale.X, HalfRopeScale.Y).At(side * HalfRopeX, 0, 0);
}
