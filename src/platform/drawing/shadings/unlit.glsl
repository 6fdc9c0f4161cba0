vec4 shade() {
    return vec4(paint, 1.0);
}
