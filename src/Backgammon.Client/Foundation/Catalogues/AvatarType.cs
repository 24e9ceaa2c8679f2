/*
 * Numbers the avatars 0 to 35 by position. AvatarData casts list places and server codes to these
 * values, so reordering names changes what a code means.
 */
namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The avatars, by the code that the server uses.</summary>
public enum AvatarType
{
    Avatar0, Avatar1, Avatar2, Avatar3, Avatar4, Avatar5, Avatar6, Avatar7, Avatar8,
    Avatar9, Avatar10, Avatar11, Avatar12, Avatar13, Avatar14, Avatar15, Avatar16, Avatar17,
    Avatar18, Avatar19, Avatar20, Avatar21, Avatar22, Avatar23, Avatar24, Avatar25, Avatar26,
    Avatar27, Avatar28, Avatar29, Avatar30, Avatar31, Avatar32, Avatar33, Avatar34, Avatar35,
}
