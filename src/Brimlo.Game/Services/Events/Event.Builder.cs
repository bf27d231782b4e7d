/*
 * Collects fields by kind for an Event, whose constructor copies them, so the builder can go on
 * being used without altering a record already built.
 */
namespace Brimlo.Game.Services.Events;

public sealed partial class Event
{
    /// <summary>Puts one record together, field by field. A name can be used once.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Shared by the three kinds, so a name used for a text cannot return as a number.
        /// </summary>
        readonly HashSet<string> _keys = [];
        readonly OrderedDictionary<string, string> _stringFields = [];
        readonly OrderedDictionary<string, bool> _booleanFields = [];
        readonly OrderedDictionary<string, long> _longFields = [];

        /// <summary>
        /// These two names are taken from the start; putting "value" again throws.
        /// </summary>
        public Builder(string eventType, string eventValue) => Put("event_type", eventType).Put("value", eventValue);

        public Builder Put(string fieldName, string value)
        {
            CheckNotNull(value);
            return Put(_stringFields, fieldName, value);
        }

        public Builder Put(string fieldName, bool value) => Put(_booleanFields, fieldName, value);

        public Builder Put(string fieldName, long value) => Put(_longFields, fieldName, value);

        public Event Build() => new(_stringFields, _booleanFields, _longFields);

        Builder Put<T>(OrderedDictionary<string, T> fields, string fieldName, T value)
        {
            CheckNotNull(fieldName);
            // Checked before the field is added, so a refused name leaves the earlier value in
            // place.
            if (!_keys.Add(fieldName)) throw new ArgumentException("Key already put: " + fieldName);
            fields.Add(fieldName, value);
            return this;
        }
    }
}
