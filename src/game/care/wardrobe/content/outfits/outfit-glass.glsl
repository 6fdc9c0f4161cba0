// Clear in the middle, with a bright rim and a glint where the light is strongest.
vec4 shade() {
    float rim = clamp(3.2 * length(sheen), 0.0, 0.6);
    return vec4(paint, 0.1 + rim);
}
