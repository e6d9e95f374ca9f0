namespace Tumelin.Game.Scripts.API;

internal static class ReplyReading
{
    extension(JsonTree value)
    {
        /// <summary>The text of a value that is really there: a JSON null, which reads as "null", is none.</summary>
        public string? GivenText => value.IsNull || string.IsNullOrEmpty(value.Text) ? null : value.Text;

        /// <summary>Whether this can be read as a list of records. A list that is left out is an empty one.</summary>
        public bool IsListOfObjects => (value.IsArray || value.IsMissing || value.IsNull) && value.Items.All(item => item.IsObject);
    }
}
