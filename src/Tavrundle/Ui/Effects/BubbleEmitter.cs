namespace Tavrundle.Ui;

/// <summary>The soap bubbles that rise from its object while the washing machine's door is open.</summary>
internal sealed class BubbleEmitter : Component
{
    // The bubbles draw their own chance, so that they never change which sock comes next.
    private const int Seed = 1;

    private readonly ParticleEmitter _bubbles = new(SpriteManager.Instance.Bubble, Seed) { Source = new Vector2(0.6f, 0.4f) };

    public static BubbleEmitter? Instance => GameContext.Find<BubbleEmitter>();

    public void SetActive(bool active) => _bubbles.IsEmitting = active;

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Object.Add(_bubbles);
    }
}
