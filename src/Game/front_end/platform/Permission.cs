/*
 * Lists the permissions the game can name, which is only reading external storage.
 */
namespace Game;

public enum Permission
{
    READ_EXTERNAL_STORAGE,
}
