/*
 * Copies the character's X and Z to its own node, whose height stays unchanged.
 */
namespace Miso.Game;

/// <summary>Keeps a shadow beneath the cat, ignoring its smallest movements.</summary>
public sealed class CharacterShadowControl : Behaviour
{
    const float SmallestMove = 0.1f;

    public required Node character { get; init; }
    public Vector3 previousPosition { get; private set; }

    protected override void Start() => previousPosition = character.WorldPosition;

    protected override void LateUpdate()
    {
        // Measured from the last followed position, not the last frame, so small steps add up:
        // three of 0.04 one way make 0.12 and move it.
        if (Vector3.Distance(character.WorldPosition, previousPosition) <= SmallestMove) return;
        previousPosition = character.WorldPosition;
        Node.WorldPosition = previousPosition with { Y = Node.WorldPosition.Y };
    }
}
