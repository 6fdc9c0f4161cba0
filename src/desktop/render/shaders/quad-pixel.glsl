in vec2 uv;
flat in vec4 tint;
uniform sampler2D picture;
out vec4 pixel;

void main() {
    pixel = texture(picture, uv) * tint;
}
