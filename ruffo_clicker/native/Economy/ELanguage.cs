/*
 * Numbers the four language choices explicitly, from 0 to 3.
 */
namespace RuffoClicker.script;

public enum ELanguage
{
    Eng = 0,
    Kor = 1,
    Jap = 2,
    Chi = 3,
}
