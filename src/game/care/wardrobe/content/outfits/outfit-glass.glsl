// Clear in the middle, with a bright rim.
vec4 shade() {
    float rim = clamp(4.5 * length(sheen), 0.0, 0.75);
    return vec4(paint, 0.14 + rim);
}
