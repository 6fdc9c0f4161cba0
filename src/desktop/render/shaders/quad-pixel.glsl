in vec2 uv;
flat in vec4 tint;
// Where the picture lies in its texture: all of it, or its part of a page of the atlas, which it must not read beyond.
flat in vec4 sheet;
uniform sampler2D picture;
out vec4 pixel;

void main() {
    pixel = texture(picture, sheet.xy + clamp(uv, 0.0, 1.0) * sheet.zw) * tint;
}
