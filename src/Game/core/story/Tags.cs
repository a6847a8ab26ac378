/*
 * Names the tag texts as constants, which lets them stand in switch cases and attributes. Each
 * value is spelled exactly like its identifier. The numbered labels of the Tag component are
 * separate and take their names from TagManager.
 */
namespace Game;

/// <summary>What <see cref="SceneObject.Tag"/> may hold.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string Floor = "Floor";
    public const string NPC = "NPC";
    public const string Erase = "Erase";
    public const string Action = "Action";
    public const string ActiveObject = "ActiveObject";
    public const string InputManager = "InputManager";
    public const string Delete = "Delete";
    public const string SoundBank = "SoundBank";
}
