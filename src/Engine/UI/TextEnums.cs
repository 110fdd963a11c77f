/*
 * Choices for Text labels; Wrap limits lines to the rectangle's width.
 */
namespace Engine;

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

public enum HorizontalWrapMode { Wrap, Overflow }
